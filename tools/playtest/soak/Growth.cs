namespace Playtest;

/// <summary>
/// Watches a figure that goes up and down with play. A leak raises the least that it comes back to, so the last quarter's least
/// reading is held against the second quarter's; the first is for whatever is made once.
/// </summary>
sealed class Growth(string what, Func<long> read, long slack)
{
    readonly List<long> _readings = [];

    long Early => LeastOfQuarter(1);

    long Late => LeastOfQuarter(3);

    public void Read() => _readings.Add(read());

    public void ExpectNone() => Expect.That(Late <= Early + slack, $"nothing piles up, but there is {this}");

    public override string ToString() => $"{Early} then {Late} {what}";

    long LeastOfQuarter(int quarter) => _readings[(_readings.Count * quarter / 4)..(_readings.Count * (quarter + 1) / 4)].Min();
}
