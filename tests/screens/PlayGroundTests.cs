/*
 * Walks through the room that the player furnishes with decorations and fills with cats, and
 * checks what it shows and how Back leaves it. The tests drive it with scripts that tap, hold Back
 * and read the nodes, while Spots reaches the places for cats directly.
 */
namespace Quorrel.Tests.Screens;

public sealed class PlayGroundTests : ScreenTest
{
    private List<CatPlayGround> Spots => Driver.Get<PlayGround>("PlayGround").catPlayGrounds;

    [Fact]
    public void ADecorationIsPlacedAtOnceAndForGood()
    {
        // The player owns decoration 2 only, so tapping plate item 1 places nothing. The kill
        // follows soon after the placing, which must already be stored by then.
        Driver.LaunchOwning(level: 5, gold: 0, 2).Run("""
            tap HomePanel.shopBtn
            expect shown PlayGround.notification = true
            tap PlayGround.decoBtn
            tap DecoSkin.decoItems[1]
            expect shown PlayGround.decos[1] = false
            tap DecoSkin.decoItems[2]
            expect shown PlayGround.decos[2] = true
            expect shown PlayGround._decoPlate = false
            expect shown PlayGround.notification = false
            kill
            launch
            tap HomePanel.shopBtn
            expect shown PlayGround.decos[2] = true
            expect text PlayGround.totalDecosTxt = "Owned 1/8"
            """);
    }

    [Theory]
    [InlineData(new[] { 313, 314 }, 3)]
    [InlineData(new[] { 302, 303, 304, 305, 313, 314, 325 }, 5)]
    public void OwnedCatsTakeASpotEachButNotOnMissingDecorations(int[] owned, int shown)
    {
        Driver.LaunchOwning(level: 5, gold: 0, owned).Tap("HomePanel.shopBtn");

        // The second skeleton's skins are numbered one higher.
        string[] skins = ["Cat_00", .. owned.Select(id => $"Cat_{id - (id < 314 ? 300 : 299):00}")];
        // Skin 313 is named Cat_13 and 314 is Cat_15, with Cat_00 for the cat that needs no
        // purchase. Owning 313 and 314 gives three cats; owning seven skins still gives only five.
        string[] worn = [.. Driver.FindNode("PlayGround")!.GetAllInChildren<Skeleton>().Select(cat => cat.Skin.Name)];
        Assert.Equal(shown, worn.Distinct().Count(skins.Contains));
        // A cat shown twice or in a skin outside the list would make this count differ from the
        // one before.
        Assert.Equal(shown, worn.Length);
        Assert.False(Spots[0].Node.IsActive || Spots[2].Node.IsActive);
    }

    [Fact]
    public void OneHoldOfBackLeavesTheWheelForTheRoomWhichStaysGuarded()
    {
        Driver.LaunchAtLevel(5).Run("""
            tap HomePanel.shopBtn
            tap PlayGround.spinBtn
            wait 0.5
            back 2
            expect window = "UI/PlayGround"
            expect value GameController.IsWindowOpening = true
            """);
    }

    [Fact]
    public void OneHoldOfBackClosesThePlateAndTheNextOneTheRoom()
    {
        // A hold that went on acting after the plate had closed would shut the room too, so the
        // window is checked between the two holds.
        Driver.LaunchAtLevel(5).Run("""
            tap HomePanel.shopBtn
            tap PlayGround.decoBtn
            back 2
            expect shown PlayGround._decoPlate = false
            expect window = "UI/PlayGround"
            back 2
            expect window = ""
            expect events "popup_close_shop" = 1
            expect value ToastMessage._canvasGroup.Alpha = 0
            expect value GameController.IsWindowOpening = false
            """);
    }
}
