/*
 * Opens the forced popup once loading has finished, if remote settings demand it, and the optional
 * one at most once per run.
 */
namespace Quorrel.Profile;

// Asking the player for a newer version.
public sealed partial class GameManager
{
    private bool _hasAskForUpdate;

    public void CheckForceUpdate()
    {
        if (!Prefs.Has(Fixed.UPDATE_LTV_3))
            return;

        string forceUpdate = RemoteConfigHandler.GetStringData(RemoteConfigKeys.FORCE_UPDATE);
        // Text that is no boolean counts as false; "true" with test segment "0" or "abc" opens
        // nothing.
        if (bool.TryParse(forceUpdate, out bool isForced) && isForced && RemoteTestSegment is not (null or 0))
            UIFrame.Instance.OpenWindow(ScreenIds.ForceUpdatePopup);
    }

    public void CheckForUpdate()
    {
        if (_hasAskForUpdate || !Prefs.GetBool(EndlessKeys.PASS_TUTORIAL) || !restAPI.UpdateAvailable)
            return;

        // Set only when the popup opens, so earlier calls that failed the checks don't use it up.
        _hasAskForUpdate = true;
        UIFrame.Instance.OpenWindow(ScreenIds.NotifiPopup);
    }
}
