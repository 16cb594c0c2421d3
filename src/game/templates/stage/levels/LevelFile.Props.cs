/*
 * Turns the lines about props, pads, coins and tips into actions that build them. Each method
 * reads and checks its fields at once, so that a mistake is reported with its line, and returns an
 * action that makes new nodes each time a level is built. Most pieces go on the scrolling table
 * through Put, while a toy stands on the root and leaves only its starting zone on the table.
 */
namespace Quorrel.Templates;

public sealed partial class LevelFile
{
    private const float SlowestSpeed = 0.5f, FastestSpeed = 12;

    private enum CoinMotion
    {
        Wave,
        Still,
    }

    private static Action<Layout> Bird(LevelLine line)
    {
        BirdFlyType direction = line.Choice("to", BirdFlyType.Right);
        float seconds = line.Number("time", 0.9f, min: 0.1f);
        return Put(line.X, () => Pieces.Bird(direction, seconds));
    }

    private static Action<Layout> Cake(LevelLine line)
    {
        // The line's x is where the cake stands, so the button goes before it: x 20 with button
        // 2.5 puts the button at 17.5, and the cake 2.5 further on is at 20.
        float before = line.Number("button", 2.5f), hold = line.Number("hold", 0);
        return Put(line.X - before, () => Pieces.CakeButton(before, hold));
    }

    private static Action<Layout> Slow(LevelLine line)
    {
        float length = line.Number("length", 4, min: 1.5f);
        float speed = line.Number("speed", 1.5f, SlowestSpeed, FastestSpeed);
        // The line gives the near end but Put takes the middle, so x 10 with length 4 is put at
        // 12.
        return Put(line.X + length / 2, () => Pieces.SlowZone(length), zone => zone.SetSpeed(speed, -1));
    }

    private static Action<Layout> Pad(LevelLine line, Func<ShibaTrigger> build, float usualSpeed, float seconds)
    {
        float speed = line.Number("speed", usualSpeed, SlowestSpeed, FastestSpeed);
        return Put(line.X + Stage.ZoneLead, build, zone => zone.SetSpeed(speed, seconds));
    }

    private static Action<Layout> Slide(LevelLine line)
    {
        float speed = line.Number("speed", 4.2f, SlowestSpeed, FastestSpeed);
        float seconds = line.Number("time", 2, min: 0.1f);
        return Put(line.X + Stage.ZoneLead, () => Pieces.Slide(speed, seconds).Node);
    }

    private static Action<Layout> Belt(LevelLine line)
    {
        float length = line.Number("length", Pieces.BeltLength, min: 1);
        float drag = line.Number("drag", Pieces.BeltDrag, 0.05f, 2);
        // Drag is written as a positive number and handed on negated.
        return Put(line.X + length / 2, () => Pieces.Belt(length, -drag).Node);
    }

    private static Action<Layout> Coins(LevelLine line)
    {
        const float phasePerCoin = -0.25f;
        float count = line.Number("count", 3, min: 1), gap = line.Number("gap", 0.8f, min: 0.3f);
        bool isStill = line.Choice("motion", CoinMotion.Wave) == CoinMotion.Still;
        return level =>
        {
            // Three coins from x 10 stand at 10, 10.8 and 11.6 with phases 0, -0.25 and -0.5. The
            // count may be a fraction, which rounds up: 2.5 gives three.
            for (int i = 0; i < count; i++)
                level.Table.Adopt(Pieces.Coin(i * phasePerCoin, isStill)).X = line.X + i * gap;
        };
    }

    private Action<Layout> Cover(LevelLine line)
    {
        string sprite = CoverSprite(line);
        return Put(line.X, () => Pieces.Cover(sprite));
    }

    private Action<Layout> Toy(LevelLine line)
    {
        string sprite = CoverSprite(line);
        float speed = line.Number("speed", 0.6f, -3, 3), crash = line.Number("crash", 0, -3, 3);
        float drift = line.Number("drift", 1, max: 2), start = line.Number("start", 1);
        return level =>
        {
            // Made inside the action, so that each build has a motor of its own.
            var motor = new CarMove { insSpeed = speed, configSpeed = drift, revertInsSpeed = crash };
            Node toy = level.Root.Adopt(Pieces.Toy(sprite, motor));
            toy.X = line.X;
            toy.LocalScale = new Vector2(speed < 0 ? -1 : 1, 1);

            // A motor stands still while a caught cat runs on, so each revive would leave the toys ahead further off.
            Move scrolling = toy.Add(new Move());
            motor.Enabled = false;
            // Cue only returns an action, so it is run here with this level. With x 20 and start 1
            // the zone fires when the cat's middle reaches 19, and scrolling hands over to the
            // motor in one step.
            Cue(line.X - start, "Toy Start", TriggerType.None, zone => zone.onEnter = () =>
            {
                (scrolling.Enabled, motor.Enabled) = (false, true);
                motor.ActiveMoveable();
            })(level);
        };
    }

    private Action<Layout> Tip(LevelLine line)
    {
        string key = line.Name("the key of its text");
        float length = line.Number("length", 8, min: 1);
        // Checked while the file is read, before anything is built; a reader whose isText accepts
        // every key lets a missing one through.
        return isText(key)
            ? Put(line.X + length / 2, () => Pieces.Tip(key, length))
            : throw line.Error($"there is no text {key}");
    }

    /// <summary>
    /// Takes the next name on the line, so "clock" becomes "props/clock".
    /// </summary>
    private string CoverSprite(LevelLine line)
    {
        string sprite = "props/" + line.Name("the name of its prop");
        return isCover(sprite) ? sprite : throw line.Error($"{sprite} is no prop that gives cover");
    }
}
