namespace Quorrel.Src.Scripts.GamePlay;

/// <summary>When a sequence starts by itself.</summary>
public enum StartType
{
    OnStart,
    OnShown,
    None,
}

/// <summary>How a looping sequence gets back to its beginning.</summary>
public enum LoopType
{
    Reverse,
    Restart,
}

/// <summary>Plays authored steps on its own node, and puts the node back as it found it when it stops.</summary>
public sealed class MovingSequence : Component
{
    /// <summary>Seconds between two steps, so that a tween is over before the next one reads the pose.</summary>
    private const float Gap = 0.01f;

    public StartType startType;
    public List<TweenInfo> tweens = [];
    public bool loop;
    public LoopType loopType;
    public float loopDelay;

    private Routine? sequence;

    /// <summary>
    /// The tween of the step under way. The steps wait for each other, so there is never more than one.
    /// </summary>
    private Tween? step;
    private bool isUI;
    private bool isPlaying;
    private Vector2 pos;
    private Vector2 scale = Vector2.One;
    private float rotation;

    public void StartSequence()
    {
        if (tweens.Count > 0 && !isPlaying)
            Play();
    }

    public void StopSequence()
    {
        if (tweens.Count == 0 || !isPlaying)
            return;
        isPlaying = false;
        sequence?.Stop();
        sequence = null;

        // A step left to run would carry the node away from the pose again, also while it is hidden.
        step?.Kill();
        step = null;
        RestorePose();
    }

    protected override void Awake()
    {
        isUI = Node is RectNode;
        pos = isUI ? ((RectNode)Node).AnchoredPosition : Node.Position;
        scale = Node.LocalScale;
        rotation = Node.Rotation;
    }

    protected override void Start()
    {
        if (startType == StartType.OnStart)
            StartRoutine(PlayNextFrame());
    }

    protected override void OnEnable()
    {
        if (startType == StartType.OnShown)
            StartSequence();
    }

    protected override void OnDisable() => StopSequence();

    private void Play()
    {
        isPlaying = true;
        sequence = StartRoutine(Run());
    }

    private IEnumerator<Wait> PlayNextFrame()
    {
        yield return Wait.Frame;
        Play();
    }

    private IEnumerator<Wait> Run()
    {
        while (true)
        {
            foreach (TweenInfo info in tweens)
            {
                step = info.Execute(Node);
                yield return Wait.Seconds(info.duration + info.delay + Gap);
            }

            if (!loop)
                yield break;

            yield return Wait.Seconds(loopDelay);
            if (loopType == LoopType.Reverse)
                yield return Wait.For(RunBackwards());
            else
                RestorePose();
        }
    }

    private IEnumerator<Wait> RunBackwards()
    {
        for (int i = tweens.Count - 1; i >= 0; i--)
        {
            float delay = i > 0 ? tweens[i - 1].delay : 0;
            step = tweens[i].ExecuteReverse(Node, delay);
            yield return Wait.Seconds(delay + tweens[i].duration + Gap);
        }

        yield return Wait.Seconds(loopDelay);
    }

    private void RestorePose()
    {
        if (isUI)
            ((RectNode)Node).AnchoredPosition = pos;
        else
            Node.Position = pos;
        (Node.LocalScale, Node.Rotation) = (scale, rotation);
    }
}
