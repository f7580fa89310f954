namespace Arena.Tests.Hosting;

/// <summary>
/// A test that sends SIGINT to a child game. A shell starts its background jobs with SIGINT ignored, and a child
/// inherits that, so such a child can never see the signal: the test is skipped there, saying why.
/// </summary>
public sealed class InterruptibleFactAttribute : FactAttribute
{
    public InterruptibleFactAttribute()
    {
        if (InterruptIgnored())
        {
            Skip = "SIGINT is ignored by the process running the tests (a background job), so a child game cannot receive it.";
        }
    }

    private static bool InterruptIgnored()
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status))
        {
            return false;
        }
        var line = File.ReadLines(status).FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        // SigIgn is a hexadecimal mask with bit (n - 1) set for each ignored signal n; SIGINT is 2.
        return line is not null && (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & 0b10) != 0;
    }
}
