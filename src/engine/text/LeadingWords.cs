using System.Collections.Frozen;

namespace Quorrel.Engine;

/// <summary>
/// The short words that lead into the word after them, in each language that parts its words with spaces: articles,
/// conjunctions, short prepositions, determiners, the particles of negation and the pronouns that stand before their
/// verb. A line that ends on one strands it there, so a break after it is as bad as two inside a clause; but not
/// before a conjunction that joins two phrases, since what leads on is then a word of the phrase before, such as a
/// German verb's "ein" before "oder". Chinese, Japanese and Thai texts mark their phrases with zero-width spaces
/// instead, and a Vietnamese word of two syllables is held together with a no-break space.
/// </summary>
internal static class LeadingWords
{
    private static readonly FrozenDictionary<string, Words> ByLanguage = new Dictionary<string, Words>
    {
        ["en"] = new("and or but nor",
            "a an the so of to in on at by for with from into onto as than if when while because this these those "
            + "every each no some any my your our their its his"),
        ["fr"] = new("et ou mais ni",
            "le la les un une des du de au aux à car que si ce cet cette ces mon ton son ma ta sa mes tes ses notre "
            + "votre nos vos leur leurs en dans par pour sur sous avec sans chez vers entre dès jusqu’à jusqu'à ne "
            + "me te se"),
        ["de"] = new("und oder aber sondern",
            "der die das den dem des ein eine einen einem einer eines kein keine keinen keinem keiner mein meine "
            + "meinen meinem meiner dein deine deinen deinem deiner unser unsere euer eure dieser diese dieses diesen "
            + "diesem jeder jede jedes jeden jedem denn dass ob wenn weil als wie zu zum zur im am ans ins an auf aus "
            + "bei mit nach seit von vom vor in für fürs um durch über unter ohne gegen bis"),
        ["es"] = new("y e o u ni pero",
            "el la los las lo un una unos unas que si de del a al en con por para sin sobre entre hasta desde hacia "
            + "tu tus su sus mi mis este esta estos estas ese esa esos esas cada no me te se nos os le les"),
        ["pt"] = new("e ou mas nem",
            "o a os as um uma uns umas que se de do da dos das em no na nos nas num numa ao aos à às com por pelo "
            + "pela pelos pelas para pra sem seu sua seus suas teu tua teus tuas meu minha meus minhas este esta "
            + "estes estas esse essa esses essas cada não me te lhe"),
        ["ru"] = new("и а но или",
            "в во на с со к ко по о об обо от до из у за для без под над при про через что чтобы как если не ни "
            + "твой твоя твоё твои свой своя своё свои мой моя этот эта эти каждый каждая"),
        ["id"] = new("dan atau tapi tetapi serta",
            "di ke dari yang untuk dengan pada oleh dalam sang si para agar supaya kalau jika bila saat ketika "
            + "karena sampai hingga tanpa tidak tak jangan"),
        ["vi"] = new("và hoặc nhưng", "mà của cho với để khi nếu các những mọi mỗi một từ ở tại trong trên không"),
        ["ko"] = new("", "새 이 그 저 각 모든 몇 첫 매 온 한 다른 안 못"),
    }.ToFrozenDictionary();

    /// <summary>Whether <paramref name="word"/> leads into <paramref name="next"/> in the culture's language.</summary>
    public static bool LeadsInto(string culture, ReadOnlySpan<char> word, ReadOnlySpan<char> next)
    {
        int dash = culture.IndexOf('-', StringComparison.Ordinal);
        return ByLanguage.TryGetValue(dash < 0 ? culture : culture[..dash], out Words? words)
            && (words.Joining.Contains(word) || words.Leading.Contains(word)) && !words.Joining.Contains(next);
    }

    private sealed class Words(string joining, string leading)
    {
        public FrozenSet<string>.AlternateLookup<ReadOnlySpan<char>> Joining { get; } = Lookup(joining);

        public FrozenSet<string>.AlternateLookup<ReadOnlySpan<char>> Leading { get; } = Lookup(leading);

        private static FrozenSet<string>.AlternateLookup<ReadOnlySpan<char>> Lookup(string words) =>
            words.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToFrozenSet(StringComparer.OrdinalIgnoreCase)
                .GetAlternateLookup<ReadOnlySpan<char>>();
    }
}
