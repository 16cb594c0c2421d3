namespace Quorrel.Playtest;

/// <summary>Calls into the game, past what a player could do. Tests and trials use them; scripts cannot.</summary>
public static class Shortcuts
{
    extension(Driver driver)
    {
        /// <summary>Launches with the save of a player who has these coins and these skins.</summary>
        public Driver LaunchOwning(int level, int gold, params IEnumerable<int> skinIds)
        {
            driver.LaunchAtLevel(level);
            GameManager profile = GameManager.Instance;
            foreach (int id in skinIds)
            {
                profile.UnlockSkin(profile.Configs.DataSkins.FindById(id));
                profile.AddIdLockSkin(id);
            }

            driver.Quit();
            return driver.SetPref(GameManager.Fixed.GOLD, gold).Launch();
        }

        /// <summary>Loads any level through the game's test switch, which leaves the profile as it is.</summary>
        public Driver LoadLevel(int level)
        {
            GameController controller = driver.Get<GameController>(nameof(GameController));
            (controller.isTest, controller.level) = (true, level);
            driver.Game.Post(() => controller.LoadLevel(isReplay: true));
            driver.Frames(3);
            return driver;
        }

        /// <summary>Opens a window over whatever is on the screen, and lets it come in.</summary>
        public void OpenWindow(string screenId)
        {
            driver.Game.Post(() => UIFrame.Instance.OpenWindow(screenId));
            driver.Frame();
            driver.UntilWindow(screenId);
        }

        /// <summary>Switches the mini-game on and opens it, neither of which the game ever does.</summary>
        public void OpenMinigame()
        {
            UIFrame.Instance.RegisterWindow(ScreenIds.Minigame);
            UIFrame.Instance.Node.GetInChildren<Minigame>(includeInactive: true)!.isSwitchedOn = true;
            driver.OpenWindow(ScreenIds.Minigame);
        }

        /// <summary>Sends the server a score, as the end of a run does.</summary>
        public void UploadScore(int score)
        {
            Task upload;
            using (driver.Game.Enter())
                upload = GameManager.Instance.RestAPI.UpdateScore(score);
            driver.Until(() => upload.IsCompleted);
        }
    }
}
