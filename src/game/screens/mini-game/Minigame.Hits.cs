/*
 * Runs one hit from button to reward. FreeHit and SmashHit both lead to ShibaHit, which starts the
 * swing and posts the impact event on a timer. When the dog's track completes, Hit takes the next
 * index, the box fills, and its callback pays the reward and offers the next step. The buttons and
 * currentRewardIndex are shared with the rest of the class.
 */
namespace Quorrel.Screens;

public sealed partial class Minigame
{
    private const int HitTrack = 1;

    // Seconds from the start of the dog's swing.
    private const float ImpactDelay = 0.4f;
    private const float ReboundDelay = 0.9f;

    /// <summary>Seconds after a reward in which another hit is the only offer.</summary>
    private const float ContinueDelay = 3;

    public void FreeHit()
    {
        Analytics.PopupShow(UtilityGame.ButtonFreeHit);
        ShibaHit();
    }

    public void SmashHit()
    {
        // The hit sits in the callback, so nothing swings until ShowAds calls back.
        AdsManager.Instance.ShowAds(AdsPlacement.ADS_MAIN, UtilityGame.MiniGame, UtilityGame.ButtonSmashHit, () =>
        {
            Analytics.PopupShow(UtilityGame.ButtonSmashHit);
            ShibaHit();
        });
    }

    public void ShibaHit()
    {
        if (currentRewardIndex >= miniGameDatas.Count)
            return;

        // The last hit's continue button must not turn up in the middle of this one, and lead away from its reward.
        StopAllRoutines();
        // Locks the smash button until the reward is shown, so that no second swing can begin
        // before currentRewardIndex has moved on.
        UpdateButton();
        shiba.Play("Smash_Hard", loop: false, HitTrack);
        button.Play("Smash_Hard_Button", loop: false, HitTrack);
        idleShiningButton.Hide();
        this.StartDelayMethod(ImpactDelay, () =>
        {
            this.PostEvent(EventID.ShibaHit);
            SoundManager.PlaySound(SoundName.Click);
        });
        // The button returns to rest on a timer, whereas the dog waits for its track to complete.
        this.StartDelayMethod(ReboundDelay, RestButton);
    }

    public void Hit()
    {
        RestDog();
        // The callback runs later, so it needs its own copy of the index. The third hit takes 2
        // and leaves 3, which equals the count and keeps the smash button disabled.
        int index = currentRewardIndex++;
        _miniBox.SmashHit(index, () =>
        {
            _miniGameReward.ShowReward(miniGameDatas[index]);
            smashHitBtn.Interactable = currentRewardIndex < miniGameDatas.Count;
            this.StartDelayMethod(ContinueDelay, continueBtn.Show);
        });
    }

    public void UpdateButton()
    {
        freeHitBtn.Hide();
        continueBtn.Hide();
        smashHitBtn.Show();
        smashHitBtn.Interactable = false;
    }

    public void RefreshAnim()
    {
        RestDog();
        RestButton();
    }

    private void RestDog()
    {
        shiba.ClearTrack(HitTrack);
        shiba.Play("Shiba_Minigame_Idle", loop: true);
    }

    private void RestButton()
    {
        button.ClearTrack(HitTrack);
        button.Play("Button_Idle", loop: false);
        idleShiningButton.Show();
    }
}
