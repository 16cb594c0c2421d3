/*
 * Holds a date and time as separate public fields that callers may change. The DateTime property
 * joins them when needed, and comparison and the counts since midnight go through it. The static
 * differences work on the raw fields instead, each building on the next larger unit.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorrel.Foundation;

/// <summary>A calendar record. Its differences count every month as 30 days.</summary>
[SuppressMessage("Design", "CA1036", Justification = "A mutable record is ordered, but has no value equality.")]
public sealed class TimeInGame : IComparable<TimeInGame>
{
    public int Day;
    public int Month;
    public int Year;
    public int Minutes;
    public int Hours;
    public int Second;

    /// <summary>
    /// Starts at the last second of the year 9999, later than any ordinary date.
    /// </summary>
    public TimeInGame() : this(DateTime.MaxValue) { }

    public TimeInGame(DateTime dateTime) => SetTime(dateTime);

    public TimeInGame(int year, int month, int day, int hours, int minutes, int second) =>
        SetTime(day, month, year, minutes, hours, second);

    /// <summary>Fields that make no valid date give the present moment.</summary>
    public DateTime DateTime
    {
        get
        {
            try
            {
                return new DateTime(Year, Month, Day, Hours, Minutes, Second);
            }
            catch (ArgumentOutOfRangeException)
            {
                return Device.Now;
            }
        }
    }

    /// <summary>
    /// Counts from the start of the stored day, whatever its hour: for 15 January 18:00, at noon on
    /// the 16th, CountDays gives 1.5.
    /// </summary>
    private TimeSpan SinceMidnight => Device.Now - DateTime.Date;

    /// <summary>
    /// Subtracts the year numbers alone, so 31 December to 1 January already counts as 1. A c2
    /// before c1 gives a negative result.
    /// </summary>
    public static int GetYear(TimeInGame c1, TimeInGame c2) => c2.Year - c1.Year;

    public static int GetMonth(TimeInGame c1, TimeInGame c2) => GetYear(c1, c2) * 12 + c2.Month - c1.Month;

    /// <summary>
    /// From 28 February to 1 March this is 1 * 30 + 1 - 28 = 3, and from 31 January to 1 February
    /// it is 0.
    /// </summary>
    public static int GetDay(TimeInGame c1, TimeInGame c2) => GetMonth(c1, c2) * 30 + c2.Day - c1.Day;

    public static int GetHours(TimeInGame c1, TimeInGame c2) => GetDay(c1, c2) * 24 + c2.Hours - c1.Hours;

    public static int GetMinutes(TimeInGame c1, TimeInGame c2) => GetHours(c1, c2) * 60 + c2.Minutes - c1.Minutes;

    public static int GetSecond(TimeInGame c1, TimeInGame c2) => GetMinutes(c1, c2) * 60 + c2.Second - c1.Second;

    /// <summary>
    /// Minutes come before hours here, unlike in the constructor.
    /// </summary>
    public void SetTime(int day, int month, int year, int minutes, int hours, int second) =>
        (Day, Month, Year, Minutes, Hours, Second) = (day, month, year, minutes, hours, second);

    public void SetTime(DateTime dataTime) =>
        SetTime(dataTime.Day, dataTime.Month, dataTime.Year, dataTime.Minute, dataTime.Hour, dataTime.Second);

    /// <summary>
    /// Compares the raw fields, so the fallback to the present moment plays no part.
    /// </summary>
    public bool IsSameDay(DateTime dataTime) => (Day, Month, Year) == (dataTime.Day, dataTime.Month, dataTime.Year);

    public float CountDays() => (float)SinceMidnight.TotalDays;

    public float CountMinutes() => (float)SinceMidnight.TotalMinutes;

    public int CompareTo(TimeInGame? other) => other is null ? 1 : DateTime.CompareTo(other.DateTime);

    public override string ToString() => $"{Day}/{Month}/{Year}";
}
