namespace Morvi.Module.Sound;

/// <summary>One of the four channels: its volume, its mute switch and the plays under its root, oldest first.</summary>
internal sealed class SoundChannel(ESoundType type)
{
    private int _countInName = -1;

    public ESoundType Type => type;
    public Node Root { get; } = new(type.ToString());
    public List<SourceObject> Plays { get; } = [];
    public float Volume { get; set; } = 1;
    public bool IsMuted { get; private set; }

    public SourceObject? Find(string key) => Plays.Find(play => play.sourceData.key == key);

    public void SetMuted(bool muted)
    {
        IsMuted = muted;
        Plays.ForEach(play => play.source.Mute = muted);
    }

    public void SetState(EAudioState state)
    {
        foreach (var play in Plays)
        {
            play.sourceData = play.sourceData with { eState = state };
            if (state == EAudioState.Pause)
            {
                play.source.Pause();
            }
            else
            {
                play.source.Resume();
            }
        }
    }

    /// <summary>Shows the number of plays in the root's name, for whoever reads the tree.</summary>
    public void RefreshName()
    {
        if (_countInName != Plays.Count)
        {
            _countInName = Plays.Count;
            Root.Name = $"===[{type}]({Plays.Count})==========================================";
        }
    }
}
