namespace Morvi.Module.Server;

/// <summary>When the server is down for maintenance, by its own clock.</summary>
public sealed class MaintenanceInfo
{
    public long start_date;
    public long end_date;
}
