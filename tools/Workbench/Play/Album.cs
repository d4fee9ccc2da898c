namespace Quorvan.Workbench.Play;

/// <summary>Saves a numbered picture of the game every few seconds.</summary>
internal sealed class Album(HeadlessHost host, string folder, float secondsApart)
{
    private double _nextAt = 0.5;
    private int _count;

    public void Step()
    {
        if (Time.Unscaled >= _nextAt)
        {
            _nextAt += secondsApart;
            host.SavePng(Path.Combine(folder, $"{++_count:0000}_{Scenes.ActiveName}.png"));
        }
    }
}
