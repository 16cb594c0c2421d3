/*
 * Reads instrument blocks into the caller's dictionary, under names that must be new to it.
 * Settings on the head line are shared by all layers of the instrument, and each body line names a
 * wave and may override them.
 */
namespace Quorrel.Bake;

/// <summary>Layers that sound together for each note.</summary>
internal sealed record Instrument(IReadOnlyList<Layer> Layers)
{
    public static void ReadAll(IEnumerable<Block> blocks, Dictionary<string, Instrument> instruments)
    {
        foreach ((Line head, List<Line> body) in blocks)
        {
            if (head.Words[0] != "instrument" || body.Count == 0)
                throw head.Fault("Expected an instrument with at least one layer.");

            // Two words are skipped here, the keyword and the name, but only the wave on a body
            // line.
            Layer shared = new Layer().With(head, after: 2);
            IEnumerable<Layer> layers = body.Select(line => shared.With(line, after: 1) with { Wave = WaveOf(line) });
            // The layers are read only now, as the list is filled, so a fault in a body line
            // arises here.
            if (!instruments.TryAdd(head.Argument, new Instrument([.. layers])))
                throw head.Fault($"There is already an instrument '{head.Argument}'.");
        }
    }

    private static Wave WaveOf(Line line) => Enum.TryParse(line.Words[0], ignoreCase: true, out Wave wave)
        ? wave
        : throw line.Fault($"Unknown wave '{line.Words[0]}'.");
}
