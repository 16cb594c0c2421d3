using System.Security.Cryptography;
using System.Text;

namespace Quorrel.Tests.Engine;

public class Sha256Tests
{
    /// <summary>
    /// Every length around the block's edges, where the padding spills into a block of its own, and a long message,
    /// each against the runtime's digest: a print that earlier saves hold must come out the same.
    /// </summary>
    [Fact]
    public void ItsDigestIsTheRuntimesForEveryLengthAroundABlock()
    {
        foreach (int length in Enumerable.Range(0, 200).Append(1000))
        {
            byte[] message = [.. Enumerable.Range(0, length).Select(i => (byte)(i * 31 + 7))];
            Assert.Equal(SHA256.HashData(message), Sha256.HashData(message));
        }
    }

    [Fact]
    public void ItGivesTheKnownDigestOfAShortText() => Assert.Equal(
        "BA7816BF8F01CFEA414140DE5DAE2223B00361A396177A9CB410FF61F20015AD",
        Convert.ToHexString(Sha256.HashData(Encoding.ASCII.GetBytes("abc"))));
}
