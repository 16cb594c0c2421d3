/*
 * Draws the block of ten levels that holds the current one, with passed stages coloured, the
 * current one pulsing under the cat icon, and event icons on stages ahead. SetLevel rebuilds the
 * strip at each level load. OnModeSwitched hides it in endless play and OnStartPlaying removes it
 * for the run. The pulse in _tween is paused or killed along with the strip, and event icons are
 * hidden and reused.
 */
namespace Quorrel.Src.Scripts.UI;

/// <summary>The home screen's strip of the ten levels around the current one.</summary>
public sealed class LevelIndicator : Component
{
    public const int StageCount = 10;
    public const float CatIconLift = 65;

    private const int CurrentBlock = -1;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.5f;

    public required Node holder;
    public required RectNode catIcon;
    public required Label levelText;
    public required List<Node> eventIcons;
    public required Template eventIconTemplate;
    public required Image[] stages;
    public Color _currentLevel;
    public Color _passedLevel;

    private Tween? _tween;
    /// <summary>
    /// Kept so that a change of language can reword the label without a new level.
    /// </summary>
    private int shownLevel;

    public void SetLevel(int level)
    {
        holder.Show();
        shownLevel = level;
        SayLevel();
        // The old pulse has to end before the scales are reset below, or it would go on resizing
        // its stage.
        _tween?.Kill();
        foreach (Node icon in eventIcons)
            icon.Hide();

        bool[] hasEvent = GameManager.Instance.GetCheckForCurrent10Levels(CurrentBlock);
        // Turns a level into a place from 0 to 9: level 1 gives 0, level 10 gives 9, level 11
        // gives 0 again and level 27 gives 6.
        int current = (level + StageCount - 1) % StageCount;
        for (int i = 0; i < StageCount; i++)
        {
            stages[i].Color = i < current ? _passedLevel : i == current ? _currentLevel : Color.White;
            stages[i].Node.SetScale(1);
            // Events on the current stage or behind it get no icon.
            if (i > current && hasEvent[i])
                GetAvailableEventIcon().X = stages[i].Node.X;
        }

        MarkCurrent(stages[current].Node);
    }

    public void OnModeSwitched()
    {
        bool isClassic = !World.IsEndless;
        if (holder.IsActive == isClassic)
            return;

        if (isClassic)
            _tween?.Play();
        else
            _tween?.Pause();
        holder.SetShown(isClassic);
    }

    public void OnStartPlaying()
    {
        _tween?.Kill();
        holder.Hide();
    }

    public Node GetAvailableEventIcon()
    {
        Node? icon = eventIcons.Find(static icon => !icon.IsActive);
        // A new icon joins the list and is reused at later loads. The first entry supplies the
        // parent and position, so the list must not start empty.
        if (icon is null)
            eventIcons.Add(icon = eventIconTemplate.Instantiate(eventIcons[0].Parent, eventIcons[0].Position));
        icon.Show();
        return icon;
    }

    protected override void Start()
    {
        this.RegisterListener(EventID.LoadLevel, () =>
        {
            SetLevel(GameManager.Instance.Level);
            // SetLevel shows the strip in either mode, so this has to follow it to hide the strip
            // again in endless play.
            OnModeSwitched();
        });
        this.RegisterListener(EventID.StartPlaying, OnStartPlaying);
        this.RegisterListener(EventID.SwitchMode, OnModeSwitched);
        Localization.Current.CultureInfoChanged += OnCultureChanged;
    }

    protected override void OnDestroy() => Localization.Current.CultureInfoChanged -= OnCultureChanged;

    /// <summary>The strip is in sight behind the settings, where the language is changed.</summary>
    private void OnCultureChanged(object? sender, EventArgs args) => SayLevel();

    private void SayLevel() => levelText.Text = Localization.Format("level_number", shownLevel.ToText());

    private void MarkCurrent(Node stage)
    {
        _tween = stage.TweenScale(PulseScale, PulseSeconds).Eased(Ease.Linear).Looping(Loop.Yoyo);
        // Brings the stage in front of its neighbours, which it may overlap as it grows to 1.2.
        stage.MoveToFront();
        stage.Adopt(catIcon).At(0, CatIconLift).Scaled(1);
    }
}
