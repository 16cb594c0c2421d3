/*
 * Covers the counted things a player owns: how an item is read from text, how the registry adds,
 * checks and subtracts resources, and how stacks differ from single pieces. The registry ignores
 * additions until InitResources has run, so that call divides the gold test in two. Gold is read
 * both from the registry and from the stored player record.
 */
namespace Quorrel.Tests.Profile;

public sealed class ResourceTests : ProfileTest
{
    [Theory]
    [InlineData("Resources:Gold:50", TypeResources.Resources, 0, 50)]
    [InlineData("Resources:7:many", TypeResources.Resources, 7, 0)]
    [InlineData("None:3", TypeResources.None, 3, 0)]
    public void AnItemIsReadFromItsText(string text, TypeResources type, int id, int value)
    {
        var item = new Item(text);
        Assert.Equal((type, id, value), (item.type, item.id, item.value));
    }

    [Fact]
    public void GoldIsKeptInThePlayerRecordNeverFallsBelowZeroAndAnnouncesItsChanges()
    {
        Driver.Start();
        ResourcesUtil registry = ResourcesUtil.Instance;
        List<object?> changes = Record(EventID.ChangeGold);
        var ten = new Item("Resources:Gold:10");
        registry.AddResource(ten, "before it is set up", isBuy: false, isSave: true);
        Assert.False(Prefs.Has("dataCreatePlayerObscured"));

        registry.InitResources();
        registry.AddResource([ten, ten, new Item("Resources:4:1")], "test", isBuy: false, isSave: false);
        Assert.True(registry.CheckResource(TypeResources.Resources, 0, 20));
        // Type None asks for nothing, so the check passes although 99 of it are owned nowhere.
        Assert.True(registry.CheckResource(new Item("None:0:99")));
        // 20 less 25 stops at 0. With save: false the record loaded below still holds the 20.
        registry.SubResource(TypeResources.Resources, 0, 25, save: false);

        Assert.Equal((0, 3), (registry.GetResourceGold(), changes.Count));
        Assert.Equal([20, 1], UtilityGame.LoadDataCreatePlayer().Inventory.resources.Select(item => item.Value));
    }

    [Fact]
    public void ArtifactsThatStackAreCappedAndTheOthersAreOnlyCounted()
    {
        var stacks = new UserResourceCollectionItem<ItemStack> { limitStackCount = 5 };
        stacks.SetValue(new List<ItemStack>());
        // 4 + 4 is cut to the limit of 5 on adding, and 5 - 7 then gives -2, as subtracting has no
        // floor at 0.
        stacks.AddValue(1, 4);
        stacks.AddValue(1, 4);
        stacks.SubValue(1, 7);

        var singles = new UserResourceCollectionItem<ItemDistinc>();
        singles.SetValue(new List<ItemDistinc> { new() { fragment = 1 }, new() { fragment = 2 } });
        singles.AddValue(0, 4);
        singles.SubValue(0, 1);

        Assert.Equal((-2, 3), (stacks.GetValue(1), singles.GetValue(0)));
    }
}
