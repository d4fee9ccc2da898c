using System.Globalization;

namespace Quorvan.Scripts.UI;

/// <summary>Tells a developer the difficulty that is being played.</summary>
public sealed class CheckUI : GameComponent
{
    protected override void OnStart() => Node.Get<Label>().Text = string.Format(
        CultureInfo.InvariantCulture, "Hard:{0}/InitSpeed:{1}\nClearSpace:{2}", Game.isHard, Game.entireSpeed, Game.clearSpaceBoss);
}
