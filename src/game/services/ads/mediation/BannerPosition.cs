/*
 * Names the screen edge at whose middle a banner is created.
 */
namespace TamsketFoundation.Ads;

public enum BannerPosition
{
    Top,
    Bottom,
}
