using System.Net.NetworkInformation;

namespace Wumble.Engine;

public enum Reachability { NotReachable, CarrierData, LocalArea }

/// <summary>The way out of the machine: whether there is one, what carries requests, and who opens links.</summary>
public static class Network
{
    // Listing the interfaces is slow, and routines ask every frame.
    private const long ProbeLifeMs = 2000;

    private static readonly string[] LinkSchemes = ["http", "https", "market"];
    private static long probeExpires;
    private static Reachability probed;

    /// <summary>Tells the kind of connection; a host that knows better than the operating system replaces it.</summary>
    public static Func<Reachability> Probe { get; set; } = ProbeInterfaces;

    /// <summary>Carries every <see cref="WebRequest"/>; made at the first request unless the host gave one.</summary>
    public static HttpMessageHandler Transport
    {
        get => field ??= new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5) };
        set;
    }

    public static Reachability Reachability => Probe();

    /// <summary>Opens a web or store address. Anything else could start a program, so it is refused.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && LinkSchemes.Contains(link.Scheme) && !address.Any(char.IsControl))
            App.Host.OpenLink(link);
        else
            Log.Error($"Only http, https and store links can be opened, not \"{address}\".");
    }

    /// <summary>Reachable unless the machine is surely offline.</summary>
    private static Reachability ProbeInterfaces()
    {
        if (Environment.TickCount64 < probeExpires)
            return probed;

        probeExpires = Environment.TickCount64 + ProbeLifeMs;
        try
        {
            var online = NetworkInterface.GetAllNetworkInterfaces().Any(adapter =>
                adapter.NetworkInterfaceType != NetworkInterfaceType.Loopback
                && adapter.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown);
            return probed = online ? Reachability.LocalArea : Reachability.NotReachable;
        }
        catch (NetworkInformationException)
        {
            return probed = Reachability.LocalArea;
        }
    }
}
