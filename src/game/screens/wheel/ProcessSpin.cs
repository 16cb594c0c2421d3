namespace Quorrel.Screens;

/// <summary>The wheel's bonus track, which counts spins in cycles and marks where each gives a decoration.</summary>
public sealed class ProcessSpin : Component
{
    /// <summary>Pixels from the track's left end, which is the origin of its markers and arrow.</summary>
    public const float Length = 787;

    private const int CycleSpins = 20;
    private const int DecorationsPerCycle = 4;
    private const float FillSeconds = 0.5f;

    public required Image[] luckySpinBonus;

    /// <summary>The decoration on each marker.</summary>
    public required Image[] bonusPictures;
    public required Image process;
    public required Node arrow;
    public required Label spinTimesTxt;

    private int currentSpinTimes;
    private int maxBonusSpinTimes;

    public int CurrentSpinTimes
    {
        get => currentSpinTimes;
        set
        {
            currentSpinTimes = value;
            int place = PlaceInCycle(value);
            float share = (place == CycleSpins ? maxBonusSpinTimes : place) / (float)maxBonusSpinTimes;
            process.TweenFill(share, FillSeconds);
            arrow.TweenLocalX(share * Length, FillSeconds);
            spinTimesTxt.Text = value.ToText();
            ShowDecorations();
        }
    }

    private static GameManager Profile => GameManager.Instance;

    /// <summary>From 1 to the cycle's length, or 0 before the first spin.</summary>
    public static int PlaceInCycle(int spins) => spins <= 0 ? 0 : (spins - 1) % CycleSpins + 1;

    /// <summary>What a bonus gives in the cycle of that spin; nothing once the decorations are used up.</summary>
    public static DataSkin? DecorationOf(int bonus, int spins)
    {
        int index = bonus + DecorationsPerCycle * ((spins - 1) / CycleSpins);
        return index < Profile.decoGifts.Count ? Profile.decoGifts[index] : null;
    }

    protected override void Awake()
    {
        DataBonusLuckySpin[] bonuses = Profile.Configs.DataBonusLuckySpins.Datas;
        maxBonusSpinTimes = bonuses[^1].spinTimes;
        for (int i = 0; i < Math.Min(luckySpinBonus.Length, bonuses.Length); i++)
        {
            Node marker = luckySpinBonus[i].Node;
            marker.At(bonuses[i].spinTimes * Length / maxBonusSpinTimes, marker.LocalPosition.Y);
        }
    }

    // At every showing: a level load may have killed the tweens of the last step.
    protected override void OnEnable() => CurrentSpinTimes = Profile.LuckySpinTimes;

    private void ShowDecorations()
    {
        for (int i = 0; i < luckySpinBonus.Length; i++)
        {
            DataSkin? decoration = DecorationOf(i, currentSpinTimes);
            luckySpinBonus[i].SetShown(decoration is not null);
            bonusPictures[i].Sprite = decoration?.skin;
        }
    }
}
