namespace Quorrel.Gameplay;

/// <summary>Moves the camera: onto the cat after a win, and between the tabs of the collection.</summary>
public sealed class CameraController : Singleton<CameraController>
{
    public const float RestSize = 5;

    private const float WinSize = 3.5f;
    private const float PanSeconds = 0.2f;

    public required Camera main;
    public float timeFx = 10;

    private Sequence? s;

    /// <summary>Back to rest. This kills every tween of the game, not only the camera's.</summary>
    public void Refresh()
    {
        Tweens.KillAll();
        main.Size = RestSize;
        main.SizeAhead = null;
        Node.Position = Vector2.Zero;
    }

    public void OnWin()
    {
        s?.Kill();
        main.SizeAhead = WinSize;
        s = new Sequence(Node)
            .Append(Node.TweenMove(CharacterController.Instance.Node.Position, timeFx))
            .Join(Tweens.Value(() => main.Size, size => main.Size = size, WinSize, timeFx));
    }

    public void MoveToPos(Vector2 target) => Node.TweenMove(target, PanSeconds);

    public void ZoomTo(float size)
    {
        main.SizeAhead = size;
        Tweens.Value(() => main.Size, value => main.Size = value, size, PanSeconds);
    }
}
