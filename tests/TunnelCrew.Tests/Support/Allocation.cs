namespace TunnelCrew.Tests;

/// <summary>Holding what runs every frame, or on the sound device's thread, to allocating nothing.</summary>
public static class Allocation
{
    extension(Assert)
    {
        /// <summary>Fails if <paramref name="work"/> allocates anything on this thread.</summary>
        public static void AllocatesNothing(Action work)
        {
            // A thread allocates from a block of a few kilobytes, and its count goes up by the unused rest of that block
            // whenever the runtime takes the block back in the middle of a background collection, which another thread
            // can set off at any moment. A collection now takes the block back first, and corrects the count as it does,
            // so that the count moves only for what the work itself allocates.
            GC.Collect(0);
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }
}
