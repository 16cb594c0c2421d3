/*
 * Reads the text once from start to end, with position shared by the methods. ReadAll handles
 * plain characters and hands over to ReadQuoted at a quote; EndCell moves the collected characters
 * into the row, and EndRow moves the row into the result. An instance serves one text, as position
 * is not reset.
 */
using System.Text;

namespace Orvell.CsvTools;

/// <summary>Cuts a text into rows of cells, minding quotes. Blank lines and an empty last cell are dropped.</summary>
internal sealed class CsvTokenizer(string text, char separator)
{
    private readonly List<string[]> rows = [];
    private readonly List<string> row = [];
    private readonly StringBuilder cell = new();
    private int position;

    public List<string[]> ReadAll()
    {
        while (position < text.Length)
        {
            char next = text[position++];
            // "\r\n" ends the row twice, but the second time the row is empty and EndRow drops it.
            if (next is '\r' or '\n')
                EndRow();
            else if (next == separator)
                EndCell();
            else if (next == '"')
                ReadQuoted();
            else
                cell.Append(next);
        }

        // The last line may have no line break after it.
        EndRow();
        return rows;
    }

    private void ReadQuoted()
    {
        while (position < text.Length)
        {
            // Escaped quotes are tried before the single quote below, which would otherwise end
            // the cell at their first character.
            if (Skip("\\\"") || Skip("\"\""))
            {
                cell.Append('"');
            }
            else if (Skip("\\n"))
            {
                cell.Append('\n');
            }
            else if (Skip("\""))
            {
                EndCell();
                // EndCell has already closed this cell, so a separator left here would add an
                // empty one.
                Skip([separator]);
                return;
            }
            else
            {
                cell.Append(text[position++]);
            }
        }
    }

    private bool Skip(ReadOnlySpan<char> expected)
    {
        bool isNext = text.AsSpan(position).StartsWith(expected);
        position += isNext ? expected.Length : 0;
        return isNext;
    }

    private void EndCell()
    {
        row.Add(cell.ToString());
        cell.Clear();
    }

    private void EndRow()
    {
        if (cell.Length > 0)
            EndCell();
        // Stores a copy, because row is cleared and used again.
        if (row.Count > 0)
            rows.Add([.. row]);
        row.Clear();
    }
}
