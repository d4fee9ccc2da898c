namespace Morvi.Module.Server;

/// <summary>The reply to the start-up call.</summary>
public sealed class InitResponse : ResponseBase
{
    public InitData? data;
}
