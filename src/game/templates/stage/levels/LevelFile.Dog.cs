/*
 * Turns the lines about the dog and the big cat into zones that set them off when the cat arrives.
 * Looks, peeks and sinks go through Dog, which gives the zone a list of poses and perhaps one of
 * eye states. Fields are read before the action is returned, because ExpectEnd runs right after
 * and rejects whatever is unread.
 */
namespace Quorrel.Templates;

public sealed partial class LevelFile
{
    private const float SinkSeconds = 0.5f;
    private const float PeekSeconds = 0.35f;

    private enum AfterLook
    {
        Sink,
        Stay,
    }

    private static Action<Layout> Look(LevelLine line, EyeState kind)
    {
        float peek = line.Number("peek", 0);
        float rise = line.Number("rise", 0.5f, min: 0.1f);
        float wait = line.Number("wait", 0);
        float grow = line.Number("grow", 0.75f, min: 0.1f);
        float stare = line.Number("stare", kind == EyeState.Scan ? 6 : 0.8f, max: 600);
        // Asked for in a sweep alone, so a look that gives linger fails in ExpectEnd.
        float linger = kind == EyeState.Scan ? line.Number("linger", 0) : 0;
        // A bare look has grow 0.75 and stare 0.8, so this is the warning plus 1.55 seconds, and
        // the sink step gets the same number.
        float lit = EyeCheck.WarningSeconds + grow + stare;

        List<TypeShibaData> steps = peek > 0 ? [new(ShibaType.Hesitate, PeekSeconds, 0)] : [];
        steps.Add(new TypeShibaData(ShibaType.Standup, rise, peek));
        if (line.Choice("then", AfterLook.Sink) == AfterLook.Sink)
            steps.Add(new TypeShibaData(ShibaType.Hidden, SinkSeconds, wait + lit + linger));
        return Dog(line, steps, new EyeStateData(kind, lit, wait, isScanByTime: linger > 0, grow));
    }

    private static Action<Layout> Peek(LevelLine line) => Dog(line,
    [
        new TypeShibaData(ShibaType.Hesitate, PeekSeconds, 0),
        new TypeShibaData(ShibaType.Hidden, SinkSeconds, line.Number("time", 0.7f)),
    ]);

    /// <summary>
    /// The lists are made once per line, so each build of the level hands its zone the same ones.
    /// </summary>
    private static Action<Layout> Dog(LevelLine line, List<TypeShibaData> steps, params List<EyeStateData> eyes) =>
        Cue(line.X, "Trigger Shiba", TriggerType.ShowShiba, zone => zone.SetUp(TriggerType.ShowShiba, steps, eyes));

    private static Action<Layout> BigCat(LevelLine line)
    {
        PickUpType side = line.Choice("from", PickUpType.Left);
        float walk = line.Number("walk", 0.7f, min: 0.1f), stay = line.Number("stay", 3);
        return Cue(line.X, "Show Big Cat", TriggerType.ShowBigCat, zone => zone.SetShowCat(walk, stay, side));
    }
}
