namespace Morvi.Module.Server;

/// <summary>What every reply of the server has.</summary>
public class ResponseBase
{
    /// <summary>"true" in a good reply.</summary>
    public string success = "";
}
