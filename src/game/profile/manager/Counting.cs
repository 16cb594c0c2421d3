namespace Quorrel.Profile;

/// <summary>Sums of the coins and counts that the profile keeps.</summary>
public static class Counting
{
    extension(int count)
    {
        /// <summary>
        /// The sum, kept between 0 and the largest number that a save holds: at the top, a plain sum would turn
        /// a fortune into a debt.
        /// </summary>
        public int Plus(int more) => (int)Math.Clamp((long)count + more, 0, int.MaxValue);
    }
}
