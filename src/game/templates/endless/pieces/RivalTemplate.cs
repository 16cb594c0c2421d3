namespace Quorrel.Templates;

/// <summary>A rival's portrait and name, over an arrow that points at how far they came.</summary>
public static class RivalTemplate
{
    private const float HoverY = -0.55f;
    private const int ScoreBetweenRivals = 3;

    public static IReadOnlyList<string> Names { get; } = ["Bruno", "Clover", "Maple", "Bamboo", "Pickle", "Truffle"];

    private static Sprite DefaultAvatar => Sprite.Named("props/rival/avatar_default");

    public static FixedPlayerNamesAndAvatar Roster() => new()
    {
        nameAndAvatars = [.. Names.Select((name, i) =>
            new NameAndAvatar(name, (i + 1) * ScoreBetweenRivals, Sprite.Named($"props/rival/avatar_{i + 1}")))],
        defaultAvatar = DefaultAvatar,
    };

    public static Node Build()
    {
        Node root = new Node("Rival").At(0, HoverY);

        // The marker sizes any avatar to a fixed square, which this scale fits into the frame.
        float fit = DefaultAvatar.WorldSize.X / (FakePlayer.BaseSize * FakePlayer.BaseScale);
        Node portrait = root.Child("Portrait").Scaled(fit);
        FakePlayer marker = root.Add(new FakePlayer
        {
            arrowObject = root.Child("Pointer", 0, -0.12f).Show("props/rival/arrow", DrawOrder.Props + 2).Node,
            avatar = portrait.Show(DefaultAvatar.Name, DrawOrder.Props + 3),
            textMesh = root.Child("Name", 0, 0.74f).Add(new Label
            {
                FontSize = 52,
                Size = new Vector2(320, 80),
                OutlineColor = Palette.Plum,
                OutlineWidth = 6,

                // A coin on the course may lie where the name is, and must not hide it.
                Order = DrawOrder.Pickups + 5,
            }),
        });
        root.Show("props/rival/frame", DrawOrder.Props + 4);
        return root.OnCatEnter(marker.OnPlayerPass);
    }
}
