/*
 * Walks the player through the season's result, the closed chest and then the rewards, one tap at
 * a time. SetUp puts _step at the result, and OnTap moves it on, except at the chest, which only
 * OnMainImageTap can open. The rewards are granted before the first tap, so these steps only show
 * them. Past the last entry, OnTap announces the new season and closes the window.
 */
namespace Quorrel.Endless;

// After the result and the closed chest, step n shows entry n - 1.
public sealed partial class EndSeasonPopup
{
    private const int ResultStep = -1;
    private const int ChestStep = 0;
    private const float PopSeconds = 1;
    private const float SecondsPerTurn = 10;

    public required Sprite yellowAura;
    public required Sprite whiteAura;
    public required Node holder;
    public required Node popup;
    public required Label rewardName;
    public required Image aura;
    public required Image mainImage;
    public required Node coinHolder;
    public required Label coinText;
    public required Button fullScreenButton;
    public required Label tapMessage;

    private int _step;

    public void OnTap()
    {
        staticTabText.Hide();
        if (_step == ChestStep)
            return;

        // With a chest and two rewards the length is 3: steps 2 and 3 show the rewards, and the
        // next tap makes 4, which ends the reveal. ReturnIfUnfinished relies on the same bound to
        // tell a finished reveal.
        if (++_step > _itemInfo.Length)
        {
            this.PostEvent(EventID.NewSeason);
            UIFrame.Instance.CloseCurrentWindow();
        }
        else if (_step == ChestStep)
        {
            ShowChest();
            PopUp();
        }
        else if (_itemInfo[_step - 1].type == RewardType.Skin && !_hasSkinReward)
        {
            // No skin was granted, so the entry is passed over within the same tap. If it was the
            // last one, this call closes the window.
            OnTap();
        }
        else
        {
            ShowReward(_itemInfo[_step - 1]);
            PopUp();
        }
    }

    public void OnMainImageTap()
    {
        if (_step != ChestStep)
            return;

        // Step 1 would show entry 0, the chest itself. This increment and the one in OnTap lead
        // from 0 to 2, the first reward, and also get OnTap past its early return at the chest.
        _step++;
        OnTap();
        AcceptTapsAnywhere(true);
    }

    /// <summary>
    /// ShowReward only hides the aura, so its endless spin still runs until it is killed here.
    /// </summary>
    protected override void OnDisable() => aura.Node.KillTweens();

    private void ShowChest()
    {
        ShowPicture(_itemInfo[0].sprites[0], InCapitals(_userWon ? "season_super_chest" : "season_normal_chest"));
        tapMessage.Text = InCapitals("tap_to_open");
        aura.Sprite = _userWon ? yellowAura : whiteAura;
        aura.Show();
        aura.Node.KillTweens();
        aura.Node.DOLocalSpin(Axis.Z, SecondsPerTurn, clockWise: true, Tween.Forever)?.Eased(Ease.Linear);
        AcceptTapsAnywhere(false);
    }

    private void ShowReward(ItemInfo item)
    {
        tapMessage.Text = InCapitals("tap_to_continue");
        aura.Hide();
        switch (item.type)
        {
            case RewardType.Coin:
                coinHolder.Show();
                mainImage.Hide();
                rewardName.Text = InCapitals("season_coin");
                coinText.Text = $"x {item.value[0].ToText()}";
                break;
            case RewardType.Cup:
                ShowPicture(item.sprites[0], InCapitals("season_cup"));
                break;
            case RewardType.Skin:
                // RewardSkin takes the first skin on the list that the player lacks, so the
                // picture comes from its choice and not from the entry.
                ShowPicture(_skin.skin, InCapitals("season_new_skin"));
                break;
        }
    }

    private void ShowPicture(Sprite? picture, string name)
    {
        mainImage.Sprite = picture;
        mainImage.Show();
        coinHolder.Hide();
        rewardName.Text = name;
    }

    /// <summary>The window speaks in capitals, as the static hint's binder does.</summary>
    private static string InCapitals(string key) => Localization.Capitals(Localization.Text(key));

    private void PopUp()
    {
        holder.Show();
        // A quick tap can come while the last entry is still growing; its tween must go before the
        // scale starts again from 0.
        popup.KillTweens();
        popup.Scaled(0).TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The button and its image switch together, so that at the chest neither answers a tap meant
    /// for the picture's own button.
    /// </summary>
    private void AcceptTapsAnywhere(bool accepts) =>
        fullScreenButton.Interactable = fullScreenButton.Node.Require<Image>().TakesTouches = accepts;
}
