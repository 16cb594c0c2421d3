/*
 * Dresses the start area and, in endless mode, trades the barrier for a cup with a star for each
 * season won, up to twelve. Start notes the resting place and listens for the mode and season
 * events. CheckWinnerCup then counts the seasons, and SetCupWithStars grows the star list and
 * splits it into rows for RePositionInLine to place. Refresh puts the area back and dresses it for
 * a level.
 */
namespace Quorrel.Gameplay;

/// <summary>
/// The start area: the table, the carpet under the cat, and behind it a barrier or the team's trophy.
/// </summary>
public sealed class Carpet : Singleton<Carpet>
{
    private const int MostStars = 12;
    private const int LargeStarsPerRow = 3, SmallStarsPerRow = 6;
    private const float LargeStarSpacing = 1.3f, SmallStarSpacing = 0.75f, SmallStarScale = 0.5f;
    private const int OnlyLine = -1, FirstLine = 0, SecondLine = 1;
    private const float OnlyLineY = 1.46f, FirstLineY = 2.12f, SecondLineY = 0.9f;

    public required SpriteRenderer carpetSr;
    public required SpriteRenderer table;

    /// <summary>The table as it is seen while the camera draws only the cat.</summary>
    public required SpriteRenderer tableFake;

    public required SpriteRenderer barrier;
    public required Sprite cup;
    public required SpriteRenderer winnerCup;
    public required SpriteRenderer starRender;

    private readonly List<Node> _starList = [];
    private Vector2 startPos;

    /// <param name="level">The index of the table and its carpet.</param>
    public void Refresh(int level)
    {
        Configs configs = GameManager.Instance.Configs;
        Node.Position = startPos;
        // One index serves both lists, so it must be within carpets and tables alike.
        carpetSr.Sprite = configs.carpets[level];
        table.Sprite = tableFake.Sprite = configs.tables[level];
    }

    public void UpdateTestSegment(int value)
    {
        if (value == TestValues.OtherLooks)
            (barrier.Sprite, barrier.FlipX) = (cup, true);
    }

    public void CheckWinnerCup()
    {
        // Outside endless mode the count is 0, which brings the barrier back.
        int seasonsWon = World.IsEndless ? GameManager.Instance.RestAPI.UserData.GetWinningSeasons().Count : 0;
        if (seasonsWon > 0)
            SetCupWithStars(Math.Min(seasonsWon, MostStars));
        else
            ShowCup(false);
    }

    public void SetCupWithStars(int count)
    {
        ResetStarListToCount(count);
        if (count <= LargeStarsPerRow)
        {
            RePositionInLine(_starList[..count], OnlyLine);
        }
        else
        {
            // Up to six stars go in rows of three, more in rows of six: 5 splits into 3 and 2, 10
            // into 6 and 4.
            int first = count <= 2 * LargeStarsPerRow ? LargeStarsPerRow : SmallStarsPerRow;
            RePositionInLine(_starList[..first], FirstLine);
            RePositionInLine(_starList[first..count], SecondLine);
        }

        ShowCup(true);
    }

    public void ResetStarListToCount(int count)
    {
        // Stars are added but not removed; surplus ones are hidden below and used again when the
        // count rises.
        while (_starList.Count < count)
        {
            var copy = new SpriteRenderer { Sprite = starRender.Sprite, Order = starRender.Order };
            _starList.Add(starRender.Node.Parent!.Child(starRender.Node.Name).With(copy));
        }

        for (int i = 0; i < _starList.Count; i++)
            _starList[i].SetShown(i < count);
    }

    /// <summary>Fans the stars out from the middle, to the left and the right in turn.</summary>
    public void RePositionInLine(List<Node> stars, int lineIndex)
    {
        float y = lineIndex switch { FirstLine => FirstLineY, SecondLine => SecondLineY, _ => OnlyLineY };
        (float spacing, float scale) = stars.Count <= LargeStarsPerRow
            ? (LargeStarSpacing, 1)
            : (SmallStarSpacing, SmallStarScale);

        for (int i = 0; i < stars.Count; i++)
        {
            // Three stars get places 0, 1, 1 and, with odd indexes turned left, stand at 0, -1.3
            // and 1.3. Four get 0.5, 0.5, 1.5, 1.5 and stand at 0.375, -0.375, 1.125 and -1.125,
            // which leaves the middle free.
            float place = int.IsOddInteger(stars.Count) ? (i + 1) / 2 : i / 2 + 0.5f;
            stars[i].At((int.IsOddInteger(i) ? -place : place) * spacing, y).SetScale(scale);
        }
    }

    protected override void Start()
    {
        // The star that serves as the model is also the first one shown, so one star needs no
        // copy.
        _starList.Add(starRender.Node);
        Node.Position = startPos = FixedPosition.Instance.catPos.Position;
        this.RegisterListener<int>(EventID.TestSegment, UpdateTestSegment);
        this.RegisterListener(EventID.SwitchMode, CheckWinnerCup);
        this.RegisterListener(EventID.NewSeason, CheckWinnerCup);
    }

    private void ShowCup(bool isShown)
    {
        barrier.Node.SetShown(!isShown);
        winnerCup.Node.SetShown(isShown);
    }
}
