namespace Quorrel.Playtest;

/// <summary>The stretch of the run in which a prop's shadow covers the whole cat, in units ahead of it.</summary>
/// <param name="IsSure">It is there when the cat arrives, unlike a cake whose button takes time.</param>
internal readonly record struct Shelter(LightCollider Cover, float From, float To, bool IsSure)
{
    public float Middle => (From + To) / 2;
}

/// <summary>
/// What a player sees on the table ahead: where there is shelter, and how long it takes to get there.
/// </summary>
internal sealed class Road
{
    /// <summary>How far cover must reach to either side of the cat's middle to hide it from both eyes.</summary>
    private const float ShadowMargin = 0.33f;

    /// <summary>How much of a prop must be on the screen for a player to know it.</summary>
    private const float Glimpse = 0.3f;

    private readonly List<Shelter> shelters = [];
    private readonly List<(float From, float To, float Speed)> slowStretches = [];
    private float speed;

    /// <summary>Nearest first, without those that the cat has passed or that are not on the screen yet.</summary>
    public IReadOnlyList<Shelter> Shelters => shelters;

    /// <summary>Where the next boost or the dog's next move makes planning pointless.</summary>
    public float Horizon { get; private set; }

    /// <summary>
    /// Where the danger ends for a cat that gets there: the finish, or where the dog gives up at once.
    /// </summary>
    public float Safety { get; private set; }

    /// <summary>The cat is on a cake button that wants more of its time.</summary>
    public bool IsOnSlowButton { get; private set; }

    /// <summary>The cat is right behind something that only looks like cover.</summary>
    public bool IsAtLure { get; private set; }

    public void Survey()
    {
        CharacterController cat = CharacterController.Instance;
        speed = Math.Min(cat.RunSpeed, World.IsEndless ? cat.CurrentSpeed : World.BaseSpeed);
        (Horizon, Safety, IsOnSlowButton) = (float.PositiveInfinity, float.PositiveInfinity, false);
        IsAtLure = false;
        shelters.Clear();
        slowStretches.Clear();

        foreach (LightCollider cover in LightCollider.Running)
        {
            if (cover.Node.Get<Bird>() is null)
                AddShelter(cover, isSure: true);
            else
                IsAtLure |= IsLevelWithCat(cover.Node);
        }

        foreach (Collider collider in Collider.Running)
        {
            if (collider.Node.Get<ShibaTrigger>() is { } zone)
                AddZone(zone, collider.Bounds.Grown(new Vector2(Stage.CatWidth / 2)));
            else if (collider.Node is { Position.Y: Stage.CoverY } prop && prop.Get<LightCollider>() is null)
                IsAtLure |= IsLevelWithCat(prop);
        }

        shelters.Sort(static (left, right) => left.From.CompareTo(right.From));
    }

    /// <summary>Errs on the long side: it counts on nothing that speeds the cat up.</summary>
    public float SecondsTo(float x)
    {
        float seconds = x / speed;
        foreach ((float from, float to, float slowSpeed) in slowStretches)
            seconds += Math.Max(0, Math.Min(to, x) - Math.Max(from, 0)) * (1 / slowSpeed - 1 / speed);
        return seconds;
    }

    private static bool IsLevelWithCat(Node prop) => Math.Abs(prop.Position.X) < Stage.CatWidth / 2;

    private void AddShelter(LightCollider cover, bool isSure)
    {
        var shelter = new Shelter(cover, cover.Bounds.Min.X + ShadowMargin, cover.Bounds.Max.X - ShadowMargin, isSure);
        if (shelter.To > 0 && cover.Bounds.Min.X + Glimpse < Camera.View.Max.X)
            shelters.Add(shelter);
    }

    private void AddZone(ShibaTrigger zone, Box reach)
    {
        (float from, float to) = (reach.Min.X, reach.Max.X);
        if (to < 0)
            return;

        switch (zone._triggerType)
        {
            case TriggerType.ChangeSpeed when zone.speedChange < speed:
                slowStretches.Add((from, to, zone.speedChange));
                break;
            case TriggerType.ChangeSpeedOverTime when zone.speedChange < speed:
                slowStretches.Add((from, from + zone.speedChange * zone.timeSpeedApply, zone.speedChange));
                break;
            case TriggerType.Finish:
            case TriggerType.ShowShiba when from > 0 && zone._typeShibaDatas is [{ ShibaType: ShibaType.Hidden }, ..]:
                Safety = Math.Min(Safety, from);
                break;
            case TriggerType.ShowShiba or TriggerType.ChangeSpeed when from > 0 && zone.timeChangeSpeed >= 0:
                Horizon = Math.Min(Horizon, from);
                break;
            case TriggerType.None when zone.Node.Get<ButtonCake>() is { _cake._lightCollider2D.Enabled: false } button:
                AddShelter(button._cake._lightCollider2D, isSure: button.timeDelay == 0);
                IsOnSlowButton |= button.timeDelay > 0 && reach.Center.X <= 0;
                break;
        }
    }
}
