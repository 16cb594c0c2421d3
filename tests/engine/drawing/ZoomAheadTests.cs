using System.Collections.Concurrent;

namespace Quorrel.Tests.Engine;

/// <summary>A zoom that will need the world's sprites in another size has them decoded before it gets there.</summary>
public sealed class ZoomAheadTests : EngineTest
{
    private const int Height = Screen.Height / 2;

    private readonly ConcurrentQueue<float> decoded = [];
    private readonly Camera camera;

    public ZoomAheadTests()
    {
        Sprite table = Sprite.Named("room/table_1");
        Sprite watched = table.DrawnFrom(scale =>
        {
            decoded.Enqueue(scale);
            return table.Decode(scale);
        });
        new Node("Table").With(new SpriteRenderer { Sprite = watched }).SetParent(null);
        camera = new Node("Camera").Add(new Camera());
        camera.Node.SetParent(null);
        Driver.Picture(Height).Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AZoomToTwiceTheSizeHasTheSharperBitmapsDecodedOnTheWay(bool saysWhereItIsHeading)
    {
        if (saysWhereItIsHeading)
            camera.SizeAhead = camera.Size / 2;
        camera.Size *= 0.99f;
        Driver.Picture(Height).Dispose();

        // Half a window's pixels to the art's, and whole ones for the close-up.
        bool isAhead = SpinWait.SpinUntil(() => decoded.Contains(1), TimeSpan.FromSeconds(saysWhereItIsHeading ? 20 : 1));
        Assert.Equal(saysWhereItIsHeading, isAhead);
        Assert.Equal(0.5f, decoded.First());
    }
}
