/*
 * Checks that a holding capture keeps entries to itself, and that entries logged after it ends
 * reach the outer capture and the sinks again. The order matters: the held capture is started
 * inside the outer one and disposed before the second entry is logged.
 */
using ChatPhone.Platform.Logging;

namespace ChatPhone.Platform.Tests.Logging;

public class LogCaptureTests
{
    private sealed class ListSink : ILogSink
    {
        private readonly List<string> _lines = [];

        // Tests beside this one log through the same sinks.
        public string[] Lines
        {
            get
            {
                lock (_lines)
                {
                    // A copy made under the lock lets a check walk the lines while other threads
                    // go on writing.
                    return _lines.ToArray();
                }
            }
        }

        public void Write(LogEntry entry)
        {
            lock (_lines)
            {
                _lines.Add(entry.Message);
            }
        }
    }

    [Fact]
    public void AHoldingCaptureKeepsItsLinesFromTheSinksAndTheOuterCaptures()
    {
        var sink = new ListSink();
        Log.AddSink(sink);
        try
        {
            using var outer = LogCapture.Start();
            using (var held = LogCapture.Hold())
            {
                Log.Error("held line " + Guid.NewGuid());
                Assert.Single(held.Errors);
            }

            Log.Error("after the hold");

            Assert.Equal(["after the hold"], outer.Errors);
            // The sink may hold lines from other tests, so it is searched, while the outer capture
            // is compared exactly.
            Assert.DoesNotContain(sink.Lines, l => l.StartsWith("held line ", StringComparison.Ordinal));
            Assert.Contains("after the hold", sink.Lines);
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }
}
