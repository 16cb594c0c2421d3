namespace Quorrel.Engine;

/// <summary>A device that is whatever it is told to be, and only notes what it is asked to open.</summary>
public sealed class VirtualDevice : IDevice
{
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    public SystemLanguage Language { get; set; } = SystemLanguage.English;

    public bool IsReachable { get; set; } = true;

    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);

    public void Vibrate()
    {
    }
}
