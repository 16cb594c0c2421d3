namespace Quorrel.Templates;

public static partial class Pieces
{
    /// <summary>Tall enough to meet the cat from the height of any piece, and short of the wall.</summary>
    private const float ZoneHeight = 4;

    /// <summary>From the start of the finish carpet to its middle.</summary>
    private const float FinishCarpetX = 1.35f;

    /// <summary>The length of a belt, where a level does not give one.</summary>
    public const float BeltLength = 5.4f;

    /// <summary>The speed at which a belt carries a hiding cat backwards, where a level does not give one.</summary>
    public const float BeltDrag = 0.2f;

    /// <summary>An unseen zone on a node of its own.</summary>
    public static ShibaTrigger Zone(string name, TriggerType type, float width = Stage.ZoneWidth) =>
        new Node(name).At(0, Stage.LaneY).With(Area(width)).Add(new ShibaTrigger { _triggerType = type });

    /// <summary>Makes a node call back when the cat reaches it.</summary>
    public static Node OnCatEnter(this Node node, Action action, float width = Stage.ZoneWidth) =>
        node.With(Area(width), new ShibaTrigger { _triggerType = TriggerType.None, onEnter = action });

    /// <summary>A honey puddle. Give it its speed with <see cref="ShibaTrigger.SetSpeed"/>.</summary>
    public static ShibaTrigger SlowZone(float length)
    {
        ShibaTrigger zone = Zone("Trigger Speed", TriggerType.ChangeSpeed, length);
        zone.Node.Show("props/slow_puddle", DrawOrder.Mats + 1).Width = length + Stage.CatWidth;
        return zone;
    }

    /// <summary>A pad with chevrons. Give it its speed with <see cref="ShibaTrigger.SetSpeed"/>.</summary>
    public static ShibaTrigger BoostPad() => Pad("props/boost_pad");

    /// <summary>A pad with a speedometer, for a speed that lasts.</summary>
    public static ShibaTrigger PacePad() => Pad("props/pace_pad");

    /// <summary>A streak of soap, after which the cat keeps another speed for a while.</summary>
    public static ShibaTrigger Slide(float speed, float seconds)
    {
        ShibaTrigger zone = Zone("Trigger Speed Over Time", TriggerType.ChangeSpeedOverTime);
        (zone.speedChange, zone.timeSpeedApply) = (speed, seconds);
        zone.Node.Show("props/speed_strip", DrawOrder.Mats + 1, x: 0.5f);
        return zone;
    }

    /// <summary>A conveyor belt, centred on its node, which carries a hiding cat backwards.</summary>
    public static ShibaTrigger Belt(float length = BeltLength, float speed = -BeltDrag)
    {
        ShibaTrigger zone = Zone("Conveyor_plate", TriggerType.Conveyor, length);
        zone.conveyorSpeed = speed;

        SpriteRenderer band = zone.Node.Show("props/belt_tile", DrawOrder.Mats + 1);
        (band.IsTiled, band.Width) = (true, length);
        float secondsPerTile = band.Sprite!.WorldSize.X / -speed;
        Clip run = new Clip("Run", secondsPerTile, loops: true).Track(
            tiles => band.TextureOffset = new Vector2(tiles, 0), new(0, 0, Ease.Linear), new(secondsPerTile, 1));
        band.Node.Add(new Animator(run) { PlaysOnEnable = true });

        zone.Node.Show("props/belt_end", DrawOrder.Mats + 2, -length / 2);
        zone.Node.Show("props/belt_end", DrawOrder.Mats + 2, length / 2).FlipX = true;
        return zone;
    }

    /// <summary>A stretch, centred on its node, with advice for a cat that is caught on it.</summary>
    public static Node Tip(string textKey, float length) =>
        new Node("Tip").At(0, Stage.LaneY).With(Area(length), new TipsTrigger { localizeKey = textKey });

    /// <summary>The finish line, with the carpet and the prize beyond it.</summary>
    public static Node Finish()
    {
        // Wide, so that a cat which was caught on the line and revived is still in it.
        Node line = Zone("Trigger End", TriggerType.Finish).Node;
        Collider area = line.Require<Collider>();
        (area.Size, area.Offset) = (area.Size + new Vector2(6, 0), new Vector2(3, 0));

        return line.With(new FinishSprites
        {
            _spriteRendererCarpet = line.Show("room/finish_carpet_0", DrawOrder.Mats, FinishCarpetX),
            _spriteRenderer = line.Show("room/finish_0", DrawOrder.Props, 2.2f, Stage.CoverY - Stage.LaneY - 0.15f),
            carpetSprites = Numbered("room/finish_carpet_"),
            _sprites = Numbered("room/finish_"),
        });

        static Sprite[] Numbered(string prefix) =>
            [.. Enumerable.Range(0, 6).Select(i => Sprite.Named(prefix + i.ToText()))];
    }

    private static ShibaTrigger Pad(string sprite)
    {
        ShibaTrigger zone = Zone("Trigger Ins Speed", TriggerType.ChangeSpeed);
        zone.Node.Show(sprite, DrawOrder.Mats + 1);
        return zone;
    }

    private static Collider Area(float width) => new() { Size = new Vector2(width, ZoneHeight), IsTrigger = true };
}
