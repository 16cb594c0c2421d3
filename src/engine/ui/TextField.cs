namespace Quorrel.Engine;

/// <summary>One line of text that the player types, after a tap on it and until a touch elsewhere.</summary>
public sealed class TextField : Control
{
    private const int MaxLength = 24;
    private const float BlinkPeriod = 1;

    private double lastEdit;
    private bool isSelected;

    public event Action<string>? Changed;

    /// <summary>Shows the text, and has to be left-aligned.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>A sibling of the label that blinks at the end of the text.</summary>
    public Visual? Caret { get; init; }

    /// <summary>A sibling behind the label that marks the text while typing would replace it.</summary>
    public Visual? Selection { get; init; }

    /// <summary>Shows a dot for each character.</summary>
    public bool IsMasked { get; init; }

    public bool HasFocus
    {
        get;
        private set
        {
            if (field != value)
                App.Current.Input.WantsText = field = value;
        }
    }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowText();
            Changed?.Invoke(value);
        }
    } = "";

    /// <summary>Takes the keyboard and selects the text. A field that has it already drops the selection.</summary>
    public void Focus()
    {
        isSelected = !HasFocus;
        HasFocus = true;
        lastEdit = Time.RealTime;
    }

    internal override void OnClick() => Focus();

    protected internal override void OnEnable()
    {
        ShowText();
        ShowCaret();
    }

    protected internal override void Update()
    {
        if (Input.Touch == TouchPhase.Began && !IsPressed)
            HasFocus = false;
        if (HasFocus && Input.Typed.Length > 0)
            Type(Input.Typed);

        ShowCaret();
    }

    protected internal override void OnDisable() => HasFocus = false;

    /// <summary>Keys that arrive in one frame make one change, as a pasted text does.</summary>
    private void Type(string keys)
    {
        lastEdit = Time.RealTime;
        string edited = Text;
        foreach (char key in keys)
        {
            string kept = isSelected ? "" : edited;
            if (key == '\b')
                edited = kept.Length > 0 ? kept[..^1] : kept;
            else if (!char.IsControl(key) && !char.IsSurrogate(key) && kept.Length < MaxLength)
                edited = kept + key;
            else
                continue;
            isSelected = false;
        }

        Text = edited;
    }

    private void ShowText()
    {
        Label.Text = IsMasked ? new string('•', Text.Length) : Text;
        Placeholder?.Enabled = Text.Length == 0;
    }

    private void ShowCaret()
    {
        float width = Label.PreferredWidth * Label.Shrink;
        Caret?.Enabled = HasFocus && (Time.RealTime - lastEdit) % BlinkPeriod < BlinkPeriod / 2;
        Caret?.Rect.LocalPosition = AlongText(width + Caret.Rect.Size.X);
        Selection?.Enabled = HasFocus && isSelected;
        Selection?.Rect.SizeDelta = Selection.Rect.SizeDelta with { X = width };
        Selection?.Rect.LocalPosition = AlongText(width / 2);
    }

    private Vector2 AlongText(float distance) =>
        Label.Rect.LocalPosition + new Vector2(Label.Rect.Bounds.Min.X + distance, 0);
}
