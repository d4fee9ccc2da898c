namespace Morvi.Module.Server;

/// <summary>The reply to a review.</summary>
public sealed class ReviewResponse : ResponseBase
{
    public string data = "";
}
