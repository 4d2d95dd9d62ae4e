/*
 * Collects events through a callback that SDL runs as they are added, possibly on another thread,
 * hence the concurrent queue; the consumer drains it with TryTake.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Emberwing.Desktop;

/// <summary>Every event that SDL sees, in order. Polling the mouse instead would miss taps shorter than a frame.</summary>
internal sealed unsafe class EventQueue : IDisposable
{
    private readonly ConcurrentQueue<SdlEvent> events = new();
    private GCHandle<EventQueue> self;

    public EventQueue()
    {
        // The handle gives native code a stable value for this object and keeps it from being
        // collected until Dispose.
        self = new GCHandle<EventQueue>(this);
        Sdl.AddEventWatch(&Watch, GCHandle<EventQueue>.ToIntPtr(self));
    }

    public bool TryTake(out SdlEvent next) => events.TryDequeue(out next);

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;
        // The watch goes first, since a callback arriving after the handle is freed could not find
        // its queue.
        Sdl.RemoveEventWatch(&Watch, GCHandle<EventQueue>.ToIntPtr(self));
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(nint state, SdlEvent* seen)
    {
        // The event is copied here because SDL's pointer is good only during the call.
        GCHandle<EventQueue>.FromIntPtr(state).Target.events.Enqueue(*seen);
        return 0;
    }
}
