/*
 * Splits a recipe into blocks, dropping blank lines and what follows two slashes. Dropped lines
 * are still counted, so each Line keeps its number in the file, from 1.
 */
namespace Quorrel.Bake;

/// <summary>A line of a recipe that starts at the margin, with the indented lines below it.</summary>
internal sealed record Block(Line Head, List<Line> Body)
{
    public string Keyword => Head.Words[0];

    public static List<Block> Split(string text)
    {
        List<Block> blocks = [];
        foreach ((int index, string raw) in text.Split('\n').Index())
        {
            string[] words = raw.Split("//")[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;

            var line = new Line(index + 1, words);
            // There is a first character to look at, since an empty line has no words and was
            // skipped.
            if (!char.IsWhiteSpace(raw[0]))
                blocks.Add(new Block(line, []));
            else if (blocks.Count > 0)
                blocks[^1].Body.Add(line);
            else
                throw line.Fault("This indented line belongs to nothing.");
        }

        return blocks;
    }
}
