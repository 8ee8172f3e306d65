using Driftwood.Bench;
using Driftwood.Bench.Hour;

// The report is this program's output, so it goes to standard output rather than to an engine log.
var report = Console.Out;
var suite = args.Length > 0 ? args[0] : "";
switch (suite)
{
    case "physics":
        PhysicsBench.Run(report);
        return 0;
    case "physics-raw":
        PhysicsRawBench.Run(report);
        return 0;
    case "frame":
        FrameBench.Run(report);
        return 0;
    case "save":
        SaveBench.Run(report);
        return 0;
    case "hour":
        HourBench.Run(report);
        return 0;
    default:
        report.WriteLine("usage: Driftwood.Bench <suite>   suites: physics, physics-raw, frame, save, hour");
        return 2;
}
