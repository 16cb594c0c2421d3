namespace Pallow.UIFramework;

public enum PanelPriority
{
    None,
    Prioritary,
    Tutorial,
    Blocker,
}

public interface IPanelProperties : IScreenProperties
{
    PanelPriority Priority { get; set; }
}

public class PanelProperties : IPanelProperties
{
    public PanelPriority Priority { get; set; }
}

/// <summary>A screen that is shown beside others, with no queue and no history.</summary>
public abstract class APanelController<T> : AUIScreenController<T>, IPanelController where T : class, IPanelProperties
{
    public virtual PanelPriority Priority => properties?.Priority ?? PanelPriority.None;
}

/// <inheritdoc/>
public abstract class APanelController : APanelController<PanelProperties>;
