/*
 * Visits the table's scenes whose names begin with the given prefix, up to four at a time, and
 * gathers one finished gallery per scene. Run then puts the thumbnails on one sheet, prints the
 * faults and throws if there are any. A visit in a language other than English takes two passes,
 * the first of which only supplies label sizes to the second.
 */
namespace Quorrel.Playtest;

/// <summary>Runs the gallery's scenes side by side, and fails if a screen was out of reach or a label unfit.</summary>
internal static class GalleryCommand
{
    private const int ScenesAtOnce = 4;

    [Command("gallery", "DIR [--language NAME] [--scene PREFIX]")]
    private static void Run(Invocation invocation)
    {
        SystemLanguage language = invocation.Option("--language")?.Choice<SystemLanguage>() ?? SystemLanguage.English;
        string prefix = invocation.Option("--scene")?.Text() ?? "";
        string folder = Directory.CreateDirectory(invocation.Operands(1).Text()).FullName;

        // The collection expression runs the parallel query to its end before anything below reads
        // it. AsOrdered keeps the table's order whichever scene finishes first, so the sheet and
        // the fault lines don't shuffle between runs.
        Gallery[] visits =
        [
            .. Table<GallerySceneAttribute, Action<Gallery>>.Entries
                .Where(scene => scene.Key.StartsWith(prefix, StringComparison.Ordinal))
                .AsParallel().AsOrdered().WithDegreeOfParallelism(ScenesAtOnce)
                .Select(scene => Visit(scene.Key, scene.Value.Run, folder, language)),
        ];
        if (visits is [])
            throw new PlaytestException($"no scene's name begins with {prefix}");

        string sheet = Path.Join(folder, "contact-sheet.png");
        ContactSheet.Save(sheet, [.. visits.SelectMany(visit => visit.Thumbnails)]);
        invocation.Output.WriteLine($"{visits.Sum(visit => visit.Thumbnails.Count)} pictures, all on {sheet}");

        string[] faults = [.. visits.SelectMany(visit => visit.Faults)];
        foreach (string fault in faults)
            invocation.Output.WriteLine(fault);
        if (faults is not [])
            throw new PlaytestException($"the gallery has {faults.Length} fault(s)");
    }

    /// <summary>Another language is held against English, so the scene is visited in English first.</summary>
    private static Gallery Visit(string name, Action<Gallery> scene, string folder, SystemLanguage language)
    {
        if (language == SystemLanguage.English)
            return Visit(name, scene, new Gallery(folder, language));

        // The first pass has no folder and fills these sizes; the second reads them, so the two
        // cannot swap or overlap.
        var english = new LabelSizes();
        Visit(name, scene, new Gallery(null, SystemLanguage.English) { Measured = english });
        return Visit(name, scene, new Gallery(folder, language, english));
    }

    private static Gallery Visit(string name, Action<Gallery> scene, Gallery gallery)
    {
        using (gallery)
        {
            try
            {
                scene(gallery);
            }
            catch (PlaytestException e)
            {
                // A scene that fails becomes a fault line, so the other scenes still run and its
                // own earlier pictures are still counted.
                gallery.Faults.Add($"scene {name}: {e.Message}");
            }
        }

        return gallery;
    }
}
