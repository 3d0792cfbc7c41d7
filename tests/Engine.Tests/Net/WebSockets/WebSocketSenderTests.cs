/*
 * Drives WebSocketSender against GateStream, a stream that can hold a write open, fail it, and
 * record its bytes and thread. A typical test holds the first write, enqueues more messages,
 * clears Hold, calls Release and waits for the expected number of writes. Texts then decodes the
 * recorded bytes back into messages, so the tests compare order and content, while the number of
 * writes shows how messages were batched. Writes from the sender's drain come at their own time,
 * so tests wait for a write count or a callback before looking at them.
 */
using System.Text;
using Engine.Net.WebSockets;

namespace Engine.Tests.Net.WebSockets;

/// <summary>
/// The sender writes a message at once from the caller when nothing else is being written, queues it otherwise, and
/// never lets two writes overlap or change the order. A stream whose writes the test completes shows each step.
/// </summary>
public class WebSocketSenderTests
{
    /// <summary>
    /// Bounds each wait, so a sender that never writes fails the test with a TimeoutException
    /// instead of hanging the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>A stream that records each write and the thread that made it, and holds them open while <see cref="Hold"/> is set.</summary>
    private sealed class GateStream : Stream
    {
        /// <summary>
        /// Guards the two lists and the two completion sources, which the test and the writing
        /// threads both touch. The in-flight count is kept with Interlocked instead.
        /// </summary>
        private readonly object _gate = new();
        private readonly List<byte[]> _writes = [];
        private readonly List<int> _writers = [];
        /// <summary>
        /// Set only while a write is held open; Release takes it and sets it back to null.
        /// </summary>
        private TaskCompletionSource? _held;
        /// <summary>
        /// Stands for the next write to arrive and is replaced by each one. Its continuations run
        /// asynchronously, so a waiting test never resumes inside the sender's call to WriteAsync.
        /// </summary>
        private TaskCompletionSource _written = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int _inFlight;

        /// <summary>
        /// Looked at once per write, as it arrives. Clearing it lets later writes through but does
        /// not finish the one already held, which needs Release.
        /// </summary>
        public bool Hold { get; set; }

        /// <summary>
        /// Once set it stays set, so checking it at the end of a test covers all the writes before.
        /// </summary>
        public bool Overlapped { get; private set; }

        /// <summary>
        /// While this is set, a write throws it straight from the call and is not recorded in
        /// Writes.
        /// </summary>
        public Exception? Failure { get; set; }

        public List<byte[]> Writes
        {
            get
            {
                // Returns a copy made under the lock, so a test can enumerate it while the drain
                // goes on writing.
                lock (_gate)
                {
                    return [.. _writes];
                }
            }
        }

        public List<int> Writers
        {
            get
            {
                lock (_gate)
                {
                    return [.. _writers];
                }
            }
        }

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        /// <summary>Completes the write held open.</summary>
        public void Release()
        {
            // The source is taken under the lock and completed outside it. A call with no write
            // held throws, which exposes a test that expected the sender to be writing.
            TaskCompletionSource held;
            lock (_gate)
            {
                held = _held ?? throw new InvalidOperationException("No write is held");
                _held = null;
            }

            held.SetResult();
        }

        /// <summary>Completes when the stream has taken <paramref name="count"/> writes in all.</summary>
        public async Task WaitForWritesAsync(int count)
        {
            while (true)
            {
                Task next;
                lock (_gate)
                {
                    if (_writes.Count >= count)
                    {
                        return;
                    }

                    // The task is fetched under the same lock as the count. A write that lands
                    // between the check and the await completes this very task, so its arrival
                    // cannot be missed; the loop then counts again.
                    next = _written.Task;
                }

                await next.WaitAsync(Patience);
            }
        }

        public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
        {
            // The count goes up before anything else and comes down when the write finishes, so a
            // result above 1 means an earlier write is still open.
            if (Interlocked.Increment(ref _inFlight) > 1)
            {
                Overlapped = true;
            }

            if (Failure is { } failure)
            {
                Interlocked.Decrement(ref _inFlight);
                throw failure;
            }

            TaskCompletionSource written;
            Task? wait = null;
            lock (_gate)
            {
                // The bytes are copied because the buffer belongs to the sender, which may reuse
                // it once the write completes.
                _writes.Add(buffer.ToArray());
                _writers.Add(Environment.CurrentManagedThreadId);
                written = _written;
                _written = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                if (Hold)
                {
                    _held = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                    wait = _held.Task;
                }
            }

            // Signalled after the write is in the list and the lock is free, so a woken waiter
            // finds the new count.
            written.SetResult();
            if (wait is null)
            {
                Interlocked.Decrement(ref _inFlight);
                return ValueTask.CompletedTask;
            }

            // The sender is given the continuation, not the held task itself. Its write therefore
            // completes only after the count has gone down; otherwise a prompt next write could be
            // taken for an overlap.
            return new ValueTask(wait.ContinueWith(_ => Interlocked.Decrement(ref _inFlight), TaskScheduler.Default));
        }

        public override void Flush()
        {
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    /// <summary>The texts of the client frames in the bytes, in order.</summary>
    private static List<string> Texts(IEnumerable<byte[]> writes)
    {
        // All writes are joined first because one write may carry several frames. The reader takes
        // the server role, as the sender's frames are masked like a client's; frames other than
        // text appear by opcode name.
        var bytes = writes.SelectMany(w => w).ToArray();
        var reader = new WebSocketFrameReader(new MemoryStream(bytes), WebSocketRole.Server);
        var texts = new List<string>();
        while (reader.TryReadHeader(out var header))
        {
            var payload = new byte[header.PayloadLength];
            reader.ReadPayloadFully(payload);
            texts.Add(header.Opcode == WebSocketOpcode.Text ? Encoding.UTF8.GetString(payload) : header.Opcode.ToString());
        }

        return texts;
    }

    [Fact]
    public void A_message_sent_while_nothing_is_written_goes_out_before_the_call_returns()
    {
        var stream = new GateStream();
        var sender = new WebSocketSender(stream, 1024, _ => { });

        Assert.True(sender.TryEnqueueText("bonjour"));

        // There is no wait before this line, so the write must have happened inside
        // TryEnqueueText.
        Assert.Equal(["bonjour"], Texts(stream.Writes));
    }

    /// <summary>
    /// A message goes out from its caller only when it can answer the peer: one sent again before anything was heard is
    /// left to the drain, so that a burst is gathered rather than written a message at a time.
    /// </summary>
    [Fact]
    public async Task Only_a_message_sent_after_the_peer_was_heard_goes_out_from_its_caller()
    {
        var stream = new GateStream();
        var sender = new WebSocketSender(stream, 1024, _ => { });

        // Both messages are sent from one thread without NoteHeard between them. The first goes
        // out on that thread, while the second must be written by another.
        var first = OnOwnThread(() =>
        {
            sender.TryEnqueueText("request");
            sender.TryEnqueueText("unanswered");
        });
        // The drain has to finish "unanswered" first; a reply sent while that write was pending
        // would be queued and not written by its caller.
        await stream.WaitForWritesAsync(2);
        var second = OnOwnThread(() =>
        {
            sender.NoteHeard();
            sender.TryEnqueueText("reply");
        });

        Assert.Equal(["request", "unanswered", "reply"], Texts(stream.Writes));
        var writers = stream.Writers;
        Assert.Equal(first, writers[0]);
        Assert.NotEqual(first, writers[1]);
        Assert.Equal(second, writers[2]);
    }

    /// <summary>Runs <paramref name="send"/> on a new thread, which no drain can run on, to its end; returns that thread's id.</summary>
    private static int OnOwnThread(Action send)
    {
        var thread = new Thread(() => send());
        thread.Start();
        thread.Join();
        return thread.ManagedThreadId;
    }

    [Fact]
    public async Task Messages_sent_during_a_write_wait_for_it_then_go_out_together_in_order()
    {
        // The first write stays open, so the three messages after it find the sender busy and can
        // only be queued.
        var stream = new GateStream { Hold = true };
        var sender = new WebSocketSender(stream, 1024, _ => { });
        sender.TryEnqueueText("one");

        sender.TryEnqueueText("two");
        sender.TryEnqueueText("three");
        sender.TryEnqueueMessage(WebSocketOpcode.Binary, [1, 2, 3]);
        Assert.Single(stream.Writes);

        // Hold is cleared before Release, since otherwise the next write could be held as well and
        // nothing would release it.
        stream.Hold = false;
        stream.Release();
        await stream.WaitForWritesAsync(2);

        // Four messages in two writes: "one" alone, then the three queued ones gathered into a
        // single write.
        Assert.Equal(2, stream.Writes.Count);
        Assert.Equal(["one", "two", "three", "Binary"], Texts(stream.Writes));
        Assert.False(stream.Overlapped);
    }

    [Fact]
    public async Task A_message_longer_than_a_batch_goes_out_alone_between_its_neighbours()
    {
        var stream = new GateStream { Hold = true };
        var sender = new WebSocketSender(stream, 200_000, _ => { });
        sender.TryEnqueueText("first");
        var large = new string('x', 100_000);

        sender.TryEnqueueText("before");
        sender.TryEnqueueText(large);
        sender.TryEnqueueText("after");
        stream.Hold = false;
        stream.Release();
        // Of the three queued messages, the large one shares a write with neither neighbour, so
        // with "first" that makes four writes.
        await stream.WaitForWritesAsync(4);

        Assert.Equal(["first", "before", large, "after"], Texts(stream.Writes));
        // A payload above 65535 bytes has a header of 2 bytes, 8 of length and 4 of mask key, 14
        // in all. The exact size shows that nothing else was in that write.
        Assert.Equal(100_000 + 14, stream.Writes[2].Length);
    }

    [Fact]
    public async Task A_control_frame_reports_when_it_was_written_and_later_messages_follow_it()
    {
        var stream = new GateStream();
        var sender = new WebSocketSender(stream, 1024, _ => { });
        var written = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);

        var pong = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);

        // The callback gets true once the frame has been written. Control frames keep their place
        // among the texts, as the order checked at the end shows.
        Assert.True(sender.TryEnqueueControl(WebSocketOpcode.Ping, [7, 0], ok => written.SetResult(ok)));
        sender.TryEnqueueText("after the ping");
        sender.TryEnqueueControl(WebSocketOpcode.Pong, [], ok => pong.SetResult(ok));

        Assert.True(await written.Task.WaitAsync(Patience));
        Assert.True(await pong.Task.WaitAsync(Patience));
        Assert.Equal(["Ping", "after the ping", "Pong"], Texts(stream.Writes));
    }

    [Fact]
    public async Task A_failed_write_is_reported_once_and_fails_what_comes_after()
    {
        var stream = new GateStream { Failure = new IOException("connection reset") };
        var failures = new List<Exception>();
        var sender = new WebSocketSender(stream, 1024, e => failures.Add(e));
        sender.TryEnqueueText("lost");
        // The stream works again from here on, so the later false can only come from the sender
        // remembering its failure.
        stream.Failure = null;
        var written = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);

        sender.TryEnqueueControl(WebSocketOpcode.Close, [3, 232], ok => written.SetResult(ok));

        // The close frame still gets its callback, with false, so whoever waits for it is not left
        // hanging.
        Assert.False(await written.Task.WaitAsync(Patience));
        // Assert.Single also shows that the refused close frame did not raise a second failure
        // report.
        Assert.Equal("connection reset", Assert.Single(failures).Message);
        Assert.Empty(stream.Writes);
    }

    [Fact]
    public async Task After_stop_nothing_is_accepted_but_what_was_accepted_still_goes_out()
    {
        var stream = new GateStream { Hold = true };
        var sender = new WebSocketSender(stream, 1024, _ => { });
        sender.TryEnqueueText("one");
        sender.TryEnqueueText("two");

        // At this point "one" is being written and "two" is queued. Both were accepted, so both
        // must still reach the stream.
        sender.Stop();

        Assert.False(sender.TryEnqueueText("three"));
        stream.Hold = false;
        stream.Release();
        await stream.WaitForWritesAsync(2);
        Assert.Equal(["one", "two"], Texts(stream.Writes));
    }

    [Fact]
    public async Task Senders_on_several_threads_never_write_at_once_and_keep_each_threads_order()
    {
        var stream = new GateStream();
        var sender = new WebSocketSender(stream, 1024, _ => { });
        const int PerThread = 300;

        // Each thread sends 300 numbered messages, 1200 in all. A thread marks the peer as heard
        // on every third message: thread 1 at i = 1, 4, 7 and so on.
        await Task.WhenAll(Enumerable.Range(0, 4).Select(t => Task.Run(() =>
        {
            for (var i = 0; i < PerThread; i++)
            {
                // Heard now and then, so that writes from the callers and from the drain mix.
                if (i % 3 == t % 3)
                {
                    sender.NoteHeard();
                }

                sender.TryEnqueueText($"{t}:{i}");
            }
        })));
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        // The ping is enqueued after all threads are done and the order is kept, so its callback
        // means that every text before it has been written.
        sender.TryEnqueueControl(WebSocketOpcode.Ping, [], ok => done.SetResult(ok));
        Assert.True(await done.Task.WaitAsync(Patience));

        var texts = Texts(stream.Writes).Where(t => t != "Ping").ToList();
        Assert.Equal(4 * PerThread, texts.Count);
        for (var t = 0; t < 4; t++)
        {
            // Threads may interleave in any way, so each thread's messages are picked out by
            // prefix and compared with their own sequence.
            Assert.Equal(Enumerable.Range(0, PerThread).Select(i => $"{t}:{i}"), texts.Where(x => x.StartsWith($"{t}:")));
        }

        Assert.False(stream.Overlapped);
    }
}
