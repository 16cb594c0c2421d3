using System.Runtime.InteropServices;

namespace Quorrel.Engine;

/// <summary>An upright box that takes part in contacts. The components of its node hear of them.</summary>
public sealed class Collider : Component
{
    /// <summary>All that are running now. It is good until one is shown or hidden.</summary>
    public static ReadOnlySpan<Collider> Running => CollectionsMarshal.AsSpan(App.Current.Contacts.Colliders);

    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>A trigger is entered, stayed in and left; two colliders that are none collide.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Only a pair with a body in it makes contact, so the many still zones never test each other.</summary>
    public bool IsBody { get; init; }

    public Box Bounds => Box.Around(Offset, Size).Transformed(Node.LocalToWorld);

    /// <summary>Where the last step of the contacts found it.</summary>
    internal Box? Settled { get; set; }

    /// <summary>How far it moved to get there.</summary>
    internal Vector2 Travel { get; set; }

    protected internal override void OnEnable() => App.Current.Contacts.Add(this);

    protected internal override void OnDisable() => App.Current.Contacts.Remove(this);
}
