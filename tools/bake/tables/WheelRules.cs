/*
 * Checks the wheel's slots against the skins whose source is the wheel, then the bonus track.
 * Check works through a list of skins still to be placed: each slot takes its own out, and what
 * remains at the end is a fault. Broken rules are reported through the bakery.
 */
namespace Quorrel.Bake;

/// <summary>What the wheel and its bonus track must be like to give exactly the skins meant for them.</summary>
internal sealed class WheelRules(Bakery bakery, CatalogueRules catalogue)
{
    private const int Slots = 8;
    private const int SpinsPerCycle = 20;
    private const int BonusesPerCycle = 4;

    public void Check(Table<DataLuckySpin> wheel, Table<DataBonusLuckySpin> bonuses)
    {
        bakery.Require(wheel.Count == Slots, wheel, $"The wheel must have {Slots} slots.");
        bakery.RequireCounting(wheel, "slot", slot => slot.slot, first: 1);

        // From builds a new list on each call, so taking skins out here leaves the tables
        // untouched.
        List<CsvRow<SkinRow>> unplaced = catalogue.From(SkinSource.Wheel);
        foreach (CsvRow<DataLuckySpin> row in wheel)
        {
            DataLuckySpin slot = row.Value;
            bakery.Require(slot.rate > 0 && slot.goldValue > 0, row, "The rate and the gold_value must be above 0.");
            bool isGold = slot.spinType == SpinType.Gold, hasSkins = slot.skinValue.Length > 0;
            // Exactly one of the two must hold: a gold slot with skins faults, and so does another
            // slot without.
            bakery.Require(isGold != hasSkins, row, "Every slot but a gold one must list its skins.");
            foreach (int id in slot.skinValue)
            {
                // Nothing is removed if the skin has another source or an earlier slot took it, so
                // one test finds both.
                bool isMeant = unplaced.RemoveAll(skin => skin.Value.skinId == id) > 0;
                bakery.Require(isMeant, row, $"The skin {id} is not meant for the wheel, or is on it twice.");
            }
        }

        foreach (CsvRow<SkinRow> skin in unplaced)
            bakery.Require(false, skin, "No slot of the wheel gives this skin.");
        CheckTrack(bonuses);
    }

    private void CheckTrack(Table<DataBonusLuckySpin> bonuses)
    {
        // The pattern matches exactly four rows, the fourth at 20 spins.
        bakery.Require(bonuses is [_, _, _, { Value.spinTimes: SpinsPerCycle }], bonuses,
            $"The track must have {BonusesPerCycle} bonuses, the last at {SpinsPerCycle} spins.");

        int previous = 0;
        foreach (CsvRow<DataBonusLuckySpin> bonus in bonuses)
        {
            // Starting from 0, the counts must rise strictly: 5, 10, 15, 20 passes, while 5, 5,
            // 15, 20 faults at the second row.
            bakery.Require(bonus.Value.spinTimes > previous, bonus, $"The spin_times must be above {previous}.");
            previous = bonus.Value.spinTimes;
        }
    }
}
