namespace Quorrel.Templates;

/// <summary>The level's number over a row of ten dots, on the table in front of the dog.</summary>
public static class LevelStripTemplate
{
    private const float Pitch = 58;
    private const float HeadSize = 92;

    public static void Build(RectNode canvas)
    {
        RectNode root = canvas.Rect("LevelIndicator", 0, -55);
        RectNode holder = root.Rect("Holder").Hidden();
        RectNode strip = holder.Pill(0, 0, 606, 66);
        Image[] stages = [.. Enumerable.Range(0, LevelIndicator.StageCount).Select(i => Stage(strip, i))];

        // The icon is placed above its stage; the head hangs down from there onto the dot.
        RectNode cat = strip.Rect("Cat");
        cat.Icon("cat", 0, 6 - LevelIndicator.CatIconLift, HeadSize);

        root.Add(new LevelIndicator
        {
            holder = holder,
            catIcon = cat,
            levelText = holder.Title("", 0, 100, size: 80),
            eventIcons = [holder.Adopt(EventIcon()).Hidden()],
            eventIconTemplate = EventIcon,
            stages = stages,
            _currentLevel = Palette.Yellow,
            _passedLevel = Palette.Green,
        });
    }

    private static Image Stage(RectNode strip, int index) =>
        strip.Plate("ui/dot", (index - (LevelIndicator.StageCount - 1) / 2f) * Pitch, 0, 36, 36);

    private static RectNode EventIcon() => new RectNode("Event") { SizeDelta = new Vector2(60) }
        .With(new Image { Sprite = Sprite.Named("ui/icons/gift") });
}
