using System.Globalization;

namespace Quorrel.Endless;

/// <summary>A date and time that is serialised as text in the device's general format.</summary>
public sealed class UDateTime
{
    [NonSerialized]
    public DateTime dateTime;

    public string _dateTime
    {
        get => dateTime.ToString(CultureInfo.CurrentCulture);
        init => dateTime = DateTime.TryParse(value, CultureInfo.CurrentCulture, out DateTime read) ? read : default;
    }

    public static implicit operator DateTime(UDateTime wrapped) => wrapped.dateTime;

    public static implicit operator UDateTime(DateTime dateTime) => new() { dateTime = dateTime };
}
