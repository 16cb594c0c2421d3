using System.Text;

namespace Quorrel.Engine;

/// <summary>The fonts of one launch, each loaded when a character first needs it.</summary>
public sealed class Fonts : IDisposable
{
    private const string Latin = "fonts/nunito.ttf";
    private const string Thai = "fonts/noto-sans-thai.ttf";
    private const string Japanese = "fonts/noto-sans-jp.ttf";
    private const string Korean = "fonts/noto-sans-kr.ttf";
    private const string Simplified = "fonts/noto-sans-sc.ttf";
    private const string Traditional = "fonts/noto-sans-tc.ttf";

    private static readonly string[] Fallbacks = [Thai, Japanese, Simplified, Traditional, Korean];

    private readonly Dictionary<string, FontFace> faces = [];
    private readonly Assets? assets;
    private string language = "en";

    /// <summary>The fonts of the current launch.</summary>
    public Fonts()
    {
    }

    /// <summary>Fonts read from <paramref name="assets"/>, with no launch at all.</summary>
    internal Fonts(Assets assets, string language) => (this.assets, this.language) = (assets, language);

    /// <summary>A culture name, which picks the regional shape of the characters that East Asia shares.</summary>
    public static string Language { get => Current.language; set => Current.language = value; }

    internal static Fonts Current => App.Current.State<Fonts>();

    /// <summary>The culture name of the language that these fonts set.</summary>
    internal string Culture => language;

    private string Preferred => language switch
    {
        "ja" => Japanese,
        "ko" => Korean,
        "zh-CN" => Simplified,
        "zh-TW" => Traditional,
        _ => Latin,
    };

    public void Dispose()
    {
        foreach (FontFace face in faces.Values)
            face.Dispose();
        faces.Clear();
    }

    /// <summary>The first face that has the character, or else one that will show it as a box.</summary>
    internal FontFace FaceFor(Rune character)
    {
        if (Rune.IsControl(character) || Load(Latin).Has(character.Value))
            return Load(Latin);
        if (Load(Preferred).Has(character.Value))
            return Load(Preferred);

        foreach (string path in Fallbacks)
        {
            if (Load(path).Has(character.Value))
                return Load(path);
        }

        return Load(Latin);
    }

    internal FontFace Load(string path)
    {
        if (!faces.TryGetValue(path, out FontFace? face))
            faces[path] = face = new FontFace(path, (assets ?? App.Current.Assets).Read(path));
        return face;
    }
}
