namespace Quorrel.Engine;

/// <summary>One line of text that the player types, after a tap on it and until a touch elsewhere.</summary>
public sealed class TextField : Control
{
    private const int MaxLength = 24;
    private const float BlinkPeriod = 1;

    private double lastEdit;

    public event Action<string>? Changed;

    /// <summary>Shows the text, and has to be left-aligned.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>A sibling of the label that blinks at the end of the text.</summary>
    public Visual? Caret { get; init; }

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

    internal override void OnClick()
    {
        HasFocus = true;
        lastEdit = Time.RealTime;
    }

    protected internal override void OnEnable()
    {
        ShowText();
        ShowCaret();
    }

    protected internal override void Update()
    {
        if (Input.Touch == TouchPhase.Began && !IsPressed)
            HasFocus = false;
        if (HasFocus)
        {
            foreach (char key in Input.Typed)
                Type(key);
        }

        ShowCaret();
    }

    protected internal override void OnDisable() => HasFocus = false;

    private void Type(char key)
    {
        lastEdit = Time.RealTime;
        if (key == '\b' && Text.Length > 0)
            Text = Text[..^1];
        else if (!char.IsControl(key) && !char.IsSurrogate(key) && Text.Length < MaxLength)
            Text += key;
    }

    private void ShowText()
    {
        Label.Text = IsMasked ? new string('•', Text.Length) : Text;
        Placeholder?.Enabled = Text.Length == 0;
    }

    private void ShowCaret()
    {
        if (Caret is null)
            return;

        Caret.Enabled = HasFocus && (Time.RealTime - lastEdit) % BlinkPeriod < BlinkPeriod / 2;
        float end = Label.Rect.Bounds.Min.X + Label.PreferredWidth * Label.Shrink + Caret.Rect.Size.X;
        Caret.Rect.LocalPosition = Label.Rect.LocalPosition + new Vector2(end, 0);
    }
}
