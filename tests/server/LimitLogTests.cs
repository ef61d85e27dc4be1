/*
 * LimitLog is driven directly, without a server, and judged by how many lines it passes to a
 * logger that only counts. One test fills its memory with 10,000 senders and the other lets a
 * short quiet spell run out in real time.
 */
using System.Net;
using Microsoft.Extensions.Logging;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

public sealed class LimitLogTests
{
    // A crowd larger than the log's memory once made a line for every request of every sender past it.
    [Fact]
    public void A_crowd_past_the_logs_memory_makes_no_line_a_request()
    {
        var lines = new CountingLogger();
        using var log = new LimitLog(lines);
        // Each number gives a different address, so each trip is some sender's first and makes its
        // own line.
        for (var i = 0; i < 10_000; i++)
            log.Trip("connections", new IPAddress(0x0A000000 + i), "holds too many");

        Assert.Equal(10_000, lines.Count);
        var latecomer = IPAddress.Parse("198.51.100.7");
        for (var i = 0; i < 50; i++)
            log.Trip("connections", latecomer, "holds too many");

        // The fifty trips of the latecomer may add one line between them, or none.
        Assert.InRange(lines.Count, 10_000, 10_001);
    }

    // The quiet spell was ten minutes, whatever the operator wanted.
    [Fact]
    public async Task A_sender_is_told_of_again_once_the_quiet_spell_that_the_operator_set_has_passed()
    {
        var lines = new CountingLogger();
        using var log = new LimitLog(lines, new ServerLimits { LogQuiet = TimeSpan.FromMilliseconds(50) });
        var sender = IPAddress.Parse("198.51.100.7");
        log.Trip("passwords", sender, "has sent too many");
        log.Trip("passwords", sender, "has sent too many");
        // 200 ms is well past the quiet spell of 50 ms. The first trip makes a line, the second
        // falls in the spell, and the third makes the second line.
        await Task.Delay(200);
        log.Trip("passwords", sender, "has sent too many");

        Assert.Equal(2, lines.Count);
    }

    private sealed class CountingLogger : ILogger<LimitLog>
    {
        public int Count { get; private set; }

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(Microsoft.Extensions.Logging.LogLevel logLevel) => true;

        /// <summary>
        /// Each call counts as a line whatever its level, and the text is never formatted.
        /// </summary>
        public void Log<TState>(Microsoft.Extensions.Logging.LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            Count++;
    }
}
