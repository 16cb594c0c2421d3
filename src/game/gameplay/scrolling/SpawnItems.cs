namespace Quorrel.Gameplay;

/// <summary>Sends decorations along the wall, spaced by the distance travelled.</summary>
public sealed class SpawnItems : Component
{
    private const float MostDrop = 0.5f;

    public required Template prop_back;
    public float startRandom, endRandom;

    /// <summary>World units until the next one.</summary>
    public float timeSpawnItem;

    /// <summary>Also spawns by the clock, without end.</summary>
    public void SpawnRandom() => StartRoutine(ISpawnRandom());

    protected override void Start() => Node.Position = FixedPosition.Instance.elementBGSpawnPos.Position;

    protected override void Update()
    {
        timeSpawnItem -= Time.Delta * World.Speed;
        if (timeSpawnItem <= 0)
            timeSpawnItem = Spawn();
    }

    private IEnumerator<Wait> ISpawnRandom()
    {
        while (true)
            yield return Wait.Seconds(Spawn());
    }

    /// <returns>The gap to the next one.</returns>
    private float Spawn()
    {
        Pool.Spawn(prop_back, position: Node.Position - new Vector2(0, Rng.Range(0, MostDrop)));
        return Rng.Range(startRandom, endRandom);
    }
}
