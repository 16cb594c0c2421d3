namespace Quorrel.Playtest;

/// <summary>The stretch of the run in which a prop's shadow covers the whole cat, in units ahead of it.</summary>
internal readonly record struct Shelter(LightCollider Cover, float From, float To)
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

    private readonly List<Shelter> shelters = [];
    private readonly List<(float From, float To, float Speed)> slowStretches = [];
    private float speed;

    /// <summary>Nearest first, without those that the cat has passed.</summary>
    public IReadOnlyList<Shelter> Shelters => shelters;

    /// <summary>Where the next boost or the dog's next move makes planning pointless.</summary>
    public float Horizon { get; private set; }

    /// <summary>
    /// Where the danger ends for a cat that gets there: the finish, or where the dog gives up at once.
    /// </summary>
    public float Safety { get; private set; }

    /// <summary>The cat is on a cake button that wants more of its time.</summary>
    public bool IsOnSlowButton { get; private set; }

    public void Survey()
    {
        CharacterController cat = CharacterController.Instance;
        speed = Math.Min(cat.RunSpeed, World.IsEndless ? cat.CurrentSpeed : World.BaseSpeed);
        (Horizon, Safety, IsOnSlowButton) = (float.PositiveInfinity, float.PositiveInfinity, false);
        shelters.Clear();
        slowStretches.Clear();

        foreach (LightCollider cover in LightCollider.Running)
        {
            if (cover.Node.Get<Bird>() is null)
                AddShelter(cover);
        }

        foreach (Collider collider in Collider.Running)
        {
            if (collider.Node.Get<ShibaTrigger>() is { } zone)
                AddZone(zone, collider.Bounds.Grown(new Vector2(Stage.CatWidth / 2)));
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

    private void AddShelter(LightCollider cover)
    {
        var shelter = new Shelter(cover, cover.Bounds.Min.X + ShadowMargin, cover.Bounds.Max.X - ShadowMargin);
        if (shelter.To > 0)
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
                AddShelter(button._cake._lightCollider2D);
                IsOnSlowButton |= button.timeDelay > 0 && reach.Center.X <= 0;
                break;
        }
    }
}
