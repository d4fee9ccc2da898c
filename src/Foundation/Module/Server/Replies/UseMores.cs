namespace Morvi.Module.Server;

/// <summary>Which promotions the home screen shows: those that are 1.</summary>
public sealed class UseMores
{
    public int youtube;
    public int home_apps;
    public int more_apps;
}
