/*
 * Flies one client in its own process: the single argument is a serialized Flight, whose script
 * plays the Pilot.
 */
using System.Text.Json;

namespace Corvanta.Piloting;

/// <summary>The process of one client of a <see cref="Journey"/>.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        Flight flight = JsonSerializer.Deserialize<Flight>(args.Single())!;
        var host = new HostLine();
        using var pilot = new Pilot(flight.Plan, host);
        try
        {
            flight.LoadScript()(pilot);
            // Sent once the script has returned, since the journey judges success by this request,
            // not by the exit code.
            host.Ask(Journey.LandedRequest);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{failure}{Environment.NewLine}{pilot.DescribeScreen()}");
            pilot.SavePicture($"failure-{flight.Plan.Player}");
            return 1;
        }
    }
}
