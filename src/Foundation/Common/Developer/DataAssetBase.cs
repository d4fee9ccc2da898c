/// <summary>The base of data that authoring tools fill from JSON and save. The game does neither.</summary>
public class DataAssetBase
{
    public virtual void Init(string json)
    {
    }

    public virtual void SaveOnlyEditor()
    {
    }
}
