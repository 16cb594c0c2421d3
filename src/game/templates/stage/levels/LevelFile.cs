namespace Quorrel.Templates;

/// <summary>A level as it is written down, checked and ready to be built. See docs/levels.md.</summary>
public sealed partial class LevelFile
{
    private readonly List<Action<Layout>> pieces = [];
    private readonly Func<string, bool> isCover;
    private readonly Func<string, bool> isText;

    /// <param name="isCover">Whether there is a sprite of this name that stops the light.</param>
    /// <param name="isText">Whether there is a text of this key.</param>
    /// <exception cref="LevelException">The file is wrong.</exception>
    public LevelFile(string path, string text, Func<string, bool> isCover, Func<string, bool> isText)
    {
        (this.isCover, this.isText) = (isCover, isText);
        LevelLine? last = null;
        foreach ((int index, string row) in text.Split('\n').Index())
        {
            if (row.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries) is not [_, ..] words)
                continue;

            var line = new LevelLine(path, index + 1, words, last?.X ?? 0);
            if (last?.Kind == "finish")
                throw line.Error("nothing comes after the finish");
            if (line.X < last?.X)
                throw line.Error("position is before that of the line above");
            pieces.Add(Read(line));
            line.ExpectEnd();
            last = line;
        }

        if (last?.Kind != "finish")
            throw last?.Error("the last line must be the finish") ?? new LevelException(path, 1, "the level is empty");
    }

    public Node Build(string name)
    {
        var root = new Node(name);
        var layout = new Layout(root, root.Child("Table").With(new Move()));
        foreach (Action<Layout> piece in pieces)
            piece(layout);
        return root;
    }

    private Action<Layout> Read(LevelLine line) => line.Kind switch
    {
        "cover" => Cover(line),
        "decoy" => Put(line.X, () => Pieces.Cover("props/cup")),
        "bird" => Bird(line),
        "cake" => Cake(line),
        "toy" => Toy(line),
        "look" => Look(line, EyeState.Normal),
        "sweep" => Look(line, EyeState.Scan),
        "peek" => Peek(line),
        "sink" => Dog(line, [new TypeShibaData(ShibaType.Hidden, SinkSeconds, 0)]),
        "bigcat" => BigCat(line),
        "slow" => Slow(line),
        "boost" => Pad(line, Pieces.BoostPad, usualSpeed: 6, line.Number("time", 1, min: 0.1f)),
        "pace" => Pad(line, Pieces.PacePad, usualSpeed: 4, seconds: -1),
        "slide" => Slide(line),
        "belt" => Belt(line),
        "coins" => Coins(line),
        "gift" => level => level.Root.Adopt(Pieces.Gift()).X = line.X,
        "tip" => Tip(line),
        "tutorial" => Cue(line.X, "Trigger Tutorial", TriggerType.Tutorial, _ => { }),
        "finish" => Put(line.X + Stage.ZoneLead, Pieces.Finish),
        _ => throw line.Error("there is no such piece"),
    };

    private static Action<Layout> Put(float x, Func<Node> build) => level => level.Table.Adopt(build()).X = x;

    /// <summary>An unseen zone that fires when the cat's middle reaches x.</summary>
    private static Action<Layout> Cue(float x, string name, TriggerType type, Action<ShibaTrigger> setUp) =>
        Put(x + Stage.ZoneLead, () => Pieces.Zone(name, type), setUp);

    private static Action<Layout> Put(float x, Func<ShibaTrigger> build, Action<ShibaTrigger> setUp) => Put(x, () =>
    {
        ShibaTrigger zone = build();
        setUp(zone);
        return zone.Node;
    });

    /// <param name="Root">Stands still, and holds what moves by itself.</param>
    /// <param name="Table">Scrolls, and carries all the rest.</param>
    private readonly record struct Layout(Node Root, Node Table);
}
