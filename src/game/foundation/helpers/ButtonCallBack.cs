namespace Quorrel.Foundation;

/// <summary>Binds actions to buttons so that the click is heard first.</summary>
public static class ButtonCallBack
{
    public static void AddListener(this Button b, Action? callback) => b.Clicked += () => PlayClick(callback);

    public static void PlayClick(Action? callback)
    {
        SoundManager.PlaySound(SoundName.Click);
        callback?.Invoke();
    }
}
