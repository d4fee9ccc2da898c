namespace Quorvan.Scripts.UI;

/// <summary>The coin counter.</summary>
public sealed class CoinUI : Counter
{
    public required Label coinCountText;

    public void UpdateCoinCountText(int value) => coinCountText.Text = Format(value);

    public void UpdateCoinWithCountingAnim(int value, float duration) => StartRoutine(CChangeCoin(value, duration));

    /// <summary>Adds or takes the coins and saves them at once; only the display takes its time.</summary>
    public IEnumerator<Wait> CChangeCoin(int value, float duration)
    {
        Game.UpdateCoinQuantity(value);
        Prefs.Save();
        yield return Wait.Do(CCount(Game.coinPoint - value, Game.coinPoint, duration, UpdateCoinCountText));
    }

    protected override void OnCreate() => Game.coinUI = this;

    protected override void OnStart() => UpdateCoinCountText(Game.GetCoinQuantity());
}
