namespace Quorrel.Templates;

// These play as clips in real time: a level load kills every tween, and a paused game should still look alive.
public static partial class Kit
{
    private const float PopSeconds = 0.32f;

    extension(RectNode rect)
    {
        /// <summary>Plays a clip whenever the rectangle is shown.</summary>
        public RectNode Playing(Clip clip) => rect.With(new Animator(clip) { PlaysOnEnable = true, IsUnscaled = true });

        /// <summary>Springs up from nothing to its present scale, so many seconds after it is shown.</summary>
        public RectNode PoppingIn(float delay = 0) => rect.Playing(new Clip("Pop", delay + PopSeconds)
            .Track(rect.SetScale, new Key(delay, 0, Ease.OutBack), new Key(delay + PopSeconds, rect.LocalScale.X)));

        /// <summary>Swells and shrinks, to draw the eye.</summary>
        public RectNode Pulsing(float swell = 1.06f, float seconds = 1.1f) =>
            rect.Swaying(rect.SetScale, 1, swell, seconds);

        /// <summary>The slight pulse of the button that a screen hopes will be tapped.</summary>
        public RectNode Beckoning() => rect.Pulsing(1.035f);

        public RectNode Rocking(float degrees = 5, float seconds = 1.8f) =>
            rect.Swaying(angle => rect.LocalRotation = angle, -degrees, degrees, seconds);

        /// <summary>Runs an action at the end of every frame in which the rectangle is shown.</summary>
        public RectNode Following(Action follow) => rect.With(new Follower { Follow = follow });

        /// <summary>Takes any value there and back again for as long as the rectangle is shown.</summary>
        public RectNode Swaying(Action<float> set, float from, float to, float seconds) => rect.Playing(
            new Clip("Sway", seconds, loops: true)
                .Track(set, new Key(0, from), new Key(seconds / 2, to), new Key(seconds, from)));
    }
}
