using System.Runtime.InteropServices;

namespace Quorrel.Engine;

/// <summary>An upright box that stops the rays of every light, for as long as it is enabled.</summary>
public sealed class LightCollider : Component
{
    /// <summary>All that are running now. It is good until one is shown or hidden.</summary>
    public static ReadOnlySpan<LightCollider> Running => CollectionsMarshal.AsSpan(All);

    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public Box Bounds => Box.Around(Offset, Size).Transformed(Node.LocalToWorld);

    internal static List<LightCollider> All => App.Current.State<List<LightCollider>>();

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);
}
