/*
 * Builds the ad unit list on the Page that the full-screen ads use, with a lamp, a name and a
 * state for each unit. States are read once, during Build, so a later change does not show on a
 * page already built.
 */
namespace Quorrel.Offline;

/// <summary>The screen that lists the ad units and their state.</summary>
internal static class AdDebuggerTemplate
{
    private const float RowPitch = 172;

    public static AdCard Build(IListedAdUnit[] units)
    {
        AdCard page = AdCardTemplates.Page("ad_units", Palette.Blue);
        for (int index = 0; index < units.Length; index++)
        {
            (string name, AdUnitState state) = (units[index].Name, units[index].State);
            (string key, Color lamp) = state switch
            {
                AdUnitState.Ready => ("ready", Palette.Green),
                AdUnitState.Showing => ("ad_showing", Palette.Yellow),
                _ => ("ad_not_loaded", Palette.Red),
            };
            // Rows go down from y 430: the second is at 258, the third at 86. A pitch of 172
            // leaves a gap of 24 between rows 148 high.
            RectNode row = page.card.Well(0, 430 - index * RowPitch, 760, 148);
            row.Disc(lamp, -306, 0, 76);
            row.Text(name, -85, 0, 320, 48).Aligned(TextAlignment.Left);
            row.Text(Words.Key(key), 225, 0, 260, 42).Aligned(TextAlignment.Right).Colored(Palette.Mauve);
        }

        page.continueBtn = page.card.Button("Continue", Paint.Green, 0, -490, 600, 188, Words.Key("continue"));
        return page;
    }
}
