namespace Quorrel.Bake;

/// <summary>Three resonances that turn a buzz into a vowel, for meows, barks and howls.</summary>
internal sealed class Mouth
{
    /// <summary>Ordered from lips rounded to lips spread, so that a glide passes through the vowels between.</summary>
    public const string Vowels = "uoaei";

    private const float Sharpness = 5;

    private static readonly Vector3 Weights = new(1, 0.7f, 0.25f);

    // In hertz, for a human voice; a smaller throat scales them up.
    private static readonly Vector3[] Formants =
    [
        new(330, 800, 2400),
        new(500, 900, 2500),
        new(800, 1250, 2700),
        new(520, 1850, 2600),
        new(310, 2250, 3000),
    ];

    private readonly Filter[] filters = [new(), new(), new()];

    public void Shape(float vowel, float throat)
    {
        int below = Math.Min((int)vowel, Formants.Length - 2);
        Vector3 hertz = Vector3.Lerp(Formants[below], Formants[below + 1], vowel - below) * throat;
        for (int i = 0; i < filters.Length; i++)
            filters[i].Tune(hertz[i], Sharpness);
    }

    public float Next(float input)
    {
        float sum = 0;
        for (int i = 0; i < filters.Length; i++)
            sum += filters[i].Next(input).Band * Weights[i];

        return sum;
    }
}
