using System.Collections;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The end of the day: success or failure, the earnings bar, the expert star, the stored progress.</summary>
public sealed partial class UIManager
{
    /// <summary>Ends the day and shows the result; the end rule calls it once per day.</summary>
    public void OnGameOver()
    {
        if (_gameOver) return;
        _gameOver = true;

        InterstitialShowCount = Saturating.Add(InterstitialShowCount, 1);
        SaveStore.SetInt(SaveKeys.InterstitialShowCount, InterstitialShowCount);
        int level = LevelManager.levelNo;
        levelNoOfEnv = Country.LevelWithinCountry(level);
        string env = Country.KeyOf(level);
        MenuManager.envNo = env;

        var rules = LevelTable.Of(level);
        if (rules.Brings(LevelOffers.ShopHint))
        {
            StartAttention(upgrade_bttn);
            upback?.Show();
            upgrade_hand?.Show();
        }
        else if (rules.Brings(LevelOffers.AchievementsHint))
        {
            StartAttention(achivment_bttn);
        }

        uiPanel?.Hide();
        gameOverPanel?.Show();
        MenuManager.ShowInterstitialIfArmed();
        radio_audio?.Stop();

        int target = LevelManager._instance?.TargetOf(level) ?? 0;
        bool assisted = DayAssist.usedThisDay;
        if (assisted) assistMark?.Show();
        else assistMark?.Hide();
        if (totalCoins < target && DayAssist.PracticeToday)
        {
            // Nothing to fail on a practice day; it opens no next day of its own.
            gameoverHeading?.Text = DayAssist.PracticeHeading;
        }
        else if (totalCoins < target)
        {
            LevelSoundManager.Play("unsuccessful_level");
            gameoverHeading?.Text = "unsuccessful day!";
            if (rules.Brings(LevelOffers.RadioAfterLosses) && (!SaveStore.HasKey(SaveKeys.Radio) || MenuManager.handcuffNo <= 0))
            {
                Unsucces = Saturating.Add(Unsucces, 1);
                SaveStore.SetInt(SaveKeys.Unsuccessful, Unsucces);
                if (SaveStore.GetInt(SaveKeys.Unsuccessful) == 2) Invoke(BringRadiopopup, 1.25f);
            }
        }
        else
        {
            gameover_effect?.Show();
            gameover_effect?.Particles?.Play();
            LevelSoundManager.Play("successful_level");
            Invoke(gameoversoundf, 1.5f);
            gameoverHeading?.Text = "successful day!";
            LevelProgress.RecordSuccess(env, levelNoOfEnv);
        }

        // A failed replay of a day won before still leads on: the next day is open on the map.
        nextButton?.SetInteractable(NextDayOpen);

        dayEarningsHeading?.Text = "Day " + levelNoOfEnv + " Earnings";
        dayEarningsLabel?.Text = totalCoins.ToString(System.Globalization.CultureInfo.InvariantCulture);

        int count = SaveStore.GetScrambled(LevelProgress.StarsKey(env));
        for (int i = 0; i < stars.Length; i++) SetStar(stars[i], i < count);

        MenuManager.totalscore = Saturating.Add(MenuManager.totalscore, totalCoins);
        SaveStore.SetScrambled(SaveKeys.TotalScore, MenuManager.totalscore);
        totalScore?.Text = "Total Coins: " + MenuManager.totalscore;

        // The star is stored with the result, so leaving before the bar has filled keeps it.
        if (!assisted && totalCoins >= LevelManager.ExpertScore(target)) LevelProgress.RecordExpertStar(env, levelNoOfEnv);

        StartRoutine(EarningsSlider());
    }

    /// <summary>The bar fills towards the expert score and shows the star a day at that score has earned.</summary>
    public IEnumerator EarningsSlider()
    {
        int target = LevelManager._instance?.CurrentTarget ?? 0;
        float final = target > 0 ? Math.Min(1f, totalCoins / (target * 1.5f)) : 1f;
        while (_slider < final)
        {
            _slider += 0.02f;
            SetSlider(Math.Min(_slider, final));
            yield return null;
        }
        _slider = final;
        SetSlider(final);

        int expert = LevelManager.ExpertScore(target);
        string env = Country.KeyOf(LevelManager.levelNo);
        // Already stored by the result; the bar only shows it.
        int starCount = SaveStore.GetScrambled(LevelProgress.StarsKey(env));
        if (!DayAssist.usedThisDay && totalCoins >= expert)
        {
            expertStar?.Show();
            expertStarAchieved?.Play();
            if (expertStar is not null)
            {
                expertStar.LocalScale = Vector2.Zero;
                expertStar.Picture = starSprite;
                StartRoutine(ExpertStar());
            }
            if (starCount >= 1 && starCount <= stars.Length) SetStar(stars[starCount - 1], true);
        }
    }

    public float SliderShown => _slider;

    private void SetSlider(float value)
    {
        sliderValue?.Shape?.FillAmount = value;
    }

    /// <summary>The expert star pops in.</summary>
    public IEnumerator ExpertStar()
    {
        while (expertStar is not null && expertStar.LocalScale.X < 0.55f)
        {
            var s = expertStar.LocalScale;
            expertStar.LocalScale = new Vector2(s.X + 0.06f, s.Y + 0.06f);
            yield return null;
        }
        if (expertStar is not null) expertStar.LocalScale = new Vector2(0.5591921f, 0.5522887f);
    }

    public void gameoversoundf() => LevelSoundManager.Play("Gameoverpanel");

    public void BringRadiopopup() => Radio();

    private static void SetStar(SceneObject star, bool earned) => star.Picture = earned ? "ui/star" : "ui/star-grey";

    /// <summary>A button's attention animation: a gentle pulse until it is stopped.</summary>
    private static void StartAttention(SceneObject? button)
    {
        if (button?.GetBehaviour<TweenScale>() is { } pulse) pulse.PlayForward();
    }

    private static void StopAttention(SceneObject? button)
    {
        if (button?.GetBehaviour<TweenScale>() is not { } pulse) return;
        pulse.Enabled = false;
        pulse.Sample(0f);
    }
}
