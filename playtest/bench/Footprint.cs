using System.Globalization;

namespace Lumo.Playtest;

/// <summary>How much of the machine's memory the process holds now, as the system counts it, in megabytes.</summary>
readonly record struct Footprint(double Resident, double Anonymous, double Files, double Highest)
{
    public static Footprint Now()
    {
        var fields = File.ReadLines("/proc/self/status")
            .Select(line => line.Split(':', 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1]);
        double Megabytes(string name) => fields.TryGetValue(name, out var value)
            ? double.Parse(value.Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024
            : 0;
        return new(Megabytes("VmRSS"), Megabytes("RssAnon"), Megabytes("RssFile"), Megabytes("VmHWM"));
    }
}
