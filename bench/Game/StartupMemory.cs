using System.Diagnostics;

namespace ChatPhone.Bench.Game;

/// <summary>
/// The memory of a started phone with twenty chat logs of 5,000 lines each: the managed heap
/// after a full collection and the process working set, printed as figures.
/// </summary>
public static class StartupMemory
{
    public static void Run(int chats = BenchPack.ChatCount, int lines = 5000)
    {
        using var pack = new BenchPack();
        pack.WriteLogs(chats, lines);
        var baseline = GC.GetTotalMemory(true);
        var watch = Stopwatch.StartNew();
        var phone = pack.StartPhone();
        watch.Stop();
        var heap = GC.GetTotalMemory(true);
        using var process = Process.GetCurrentProcess();
        process.Refresh();
        var bubbles = phone.Chats.Values.Sum(c => c.ChatWindow!.ChildCount);
        var records = phone.Chats.Values.Sum(c => c.PendingHistoryCount);
        Console.WriteLine($"chats: {chats}, log lines each: {lines}");
        Console.WriteLine($"bubble views: {bubbles}, records waiting for a view: {records}");
        Console.WriteLine($"start-up to first frame (one cold run): {watch.Elapsed.TotalMilliseconds:F0} ms");
        Console.WriteLine($"managed heap after start-up: {heap / 1e6:F1} MB (before: {baseline / 1e6:F1} MB)");
        Console.WriteLine($"process working set: {process.WorkingSet64 / 1e6:F1} MB (peak {process.PeakWorkingSet64 / 1e6:F1} MB)");
        GC.KeepAlive(phone);
    }
}
