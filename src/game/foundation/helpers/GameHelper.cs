/*
 * Gathers static helpers that work on their arguments, the main camera, the screen or the scene's
 * roots. The child helpers share ForEachChild, and the scene listing recurses through
 * FindAllChild.
 */
using System.Globalization;

namespace Quorrel.Foundation;

/// <summary>Small helpers for nodes, pictures, numbers and words.</summary>
public static partial class GameHelper
{
    /// <summary>9:16, the shape that the game is laid out for.</summary>
    public const float DesignAspect = 0.5625f;

    /// <summary>
    /// Gives 1 at 9:16 and more on wider screens: 3:4 gives 0.75 / 0.5625, about 1.33. Needs a main
    /// camera.
    /// </summary>
    public static float GetRatio() => Camera.Main!.Aspect / DesignAspect;

    public static void DeleteAllChilds(Node t) => ForEachChild(t, child => child.Destroy());

    public static void HideAllChilds(Node t) => ForEachChild(t, child => child.Hide());

    public static void DeleteDestroyImmediateAllChilds(Node t) => ForEachChild(t, child => child.DestroyNow());

    /// <summary>Halves go to the even neighbour.</summary>
    public static float Round(float value, int digits) => MathF.Round(value, digits, MidpointRounding.ToEven);

    public static List<Node> GetAllObjectsInScene()
    {
        var nodes = new List<Node>();
        foreach (Node root in Scenes.Roots)
            FindAllChild(root, nodes);
        return nodes;
    }

    /// <summary>
    /// Adds the node itself before its descendants, depth first, to the caller's list.
    /// </summary>
    public static void FindAllChild(Node t, List<Node> list)
    {
        list.Add(t);
        foreach (Node child in t.Children)
            FindAllChild(child, list);
    }

    /// <summary>
    /// Keeps the sprite's proportions: 200 by 100 with a maxWidth of 50 becomes 50 by 25. Smaller
    /// sprites are enlarged, and an image without a sprite is left as it is.
    /// </summary>
    public static void SetSizeFollowWidth(Image image, int maxWidth)
    {
        if (image.Sprite is { } sprite)
            image.Rect.SizeDelta = sprite.Size * (maxWidth / sprite.Size.X);
    }

    public static void SetSizeFollowHeight(Image image, int maxHeight)
    {
        if (image.Sprite is { } sprite)
            image.Rect.SizeDelta = sprite.Size * (maxHeight / sprite.Size.Y);
    }

    /// <summary>
    /// The uniform scale at which the sprite spans the width of a view two world units high. At
    /// 1080 by 1920 that width is 1.125, so a sprite 2.25 wide gets 0.5.
    /// </summary>
    public static Vector2 GetSizeScaleOfSprite(SpriteRenderer renderer) =>
        new(2f * Screen.Width / Screen.Height / renderer.Sprite!.WorldSize.X);

    /// <summary>Reads "#RGB" or "#RRGGBB", with or without an alpha after it. Anything else is all zero.</summary>
    public static Color GetColorFromString(string hex)
    {
        if (hex is not ['#', .. string digits])
            return default;
        // Doubles each digit, so "#f80" becomes "ff8800", and then "ff8800ff" once the opaque
        // alpha is added.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "ff";
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgba)
            ? Color.Hex(rgba >> 8, (rgba & 0xff) / 255f)
            : default;
    }

    /// <summary>
    /// A null or empty list gives the default value, where Extensions.GetRandom throws.
    /// </summary>
    public static T? GetRandomFromList<T>(IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? list[Rng.Range(0, list.Count)] : default;

    public static string ToCamelCase(string text) => string.Join(' ', text.Split(' ').Select(Extension.ToCamelCase));

    /// <summary>
    /// Walks a copy, since destroying a child may change the list of children during the loop.
    /// </summary>
    private static void ForEachChild(Node parent, Action<Node> action) => parent.Children.ToList().ForEach(action);
}
