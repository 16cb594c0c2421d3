/*
 * Reports button, popup, purchase and tab-to-play events. The methods build an event name or
 * parameters and mostly pass them to LogActivity, which brings the play time up to date before it
 * calls LogEvent. TabToPlay goes straight to LogEvent, so it leaves the play time as it was.
 */
using static Quorrel.Services.BrimEventName;
using static Quorrel.Services.BrimParamNames;

namespace Quorrel.Services;

public abstract partial class AnalyticsTrackingBase
{
    public void ButtonClick(string buttonName)
    {
        // The name becomes part of the event: "shop" is logged as button_click_shop.
        LogActivity(BUTTON_CLICK + buttonName);
        TrackingManager.OnButtonClicked(buttonName, "");
    }

    /// <summary>
    /// The event name stays the bare prefix here, and the button travels as a parameter. NAME needs
    /// its class in front because using static does not bring in inherited members.
    /// </summary>
    public void ButtonClick(int stage, string name) =>
        LogActivity(BUTTON_CLICK, new(STAGE, stage), new(BaseParamNames.NAME, name));

    public void ButtonClick(string buttonName, string val) =>
        LogActivity(BUTTON_CLICK + buttonName, new Parameter(VALUE, val));

    public void PopupShow(string popupName) => LogActivity(POPUP_SHOW + popupName);

    public void PopupClose(string popupName) => LogActivity(POPUP_CLOSE + popupName);

    /// <summary>
    /// The cast picks the double constructor of Parameter; a plain int would go to the long one.
    /// </summary>
    public void EventPurchaseItem(int purChaseItemId, int price) =>
        LogActivity(PURCHASE_ITEM, new(PURCHASE_ITEM_ID, purChaseItemId.ToText()), new(PRICE, (double)price));

    public void TabToPlay(IReadOnlyDictionary<string, string>? custom) =>
        LogEvent(TAB_TO_PLAY, [.. AsParameters(custom)]);
}
