namespace Pallow.UIFramework;

/// <summary>Which parent a panel is put under, from the back to the front.</summary>
public enum PanelPriority
{
    None,
    Prioritary,
    Tutorial,
    Blocker,
}

/// <summary>What a panel is shown with.</summary>
public interface IPanelProperties : IScreenProperties
{
    PanelPriority Priority { get; set; }
}

/// <inheritdoc/>
public class PanelProperties : IPanelProperties
{
    private PanelPriority priority;

    public PanelPriority Priority { get => priority; set => priority = value; }
}

/// <summary>A screen that is shown beside others, with no queue and no history.</summary>
public abstract class APanelController<T> : AUIScreenController<T>, IPanelController where T : class, IPanelProperties
{
    public virtual PanelPriority Priority => properties?.Priority ?? PanelPriority.None;
}

/// <inheritdoc/>
public abstract class APanelController : APanelController<PanelProperties>;
