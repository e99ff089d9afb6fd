namespace Crumbtown.Tests.Journeys;

/// <summary>What a run of frames allocates on the game's thread.</summary>
internal static class Allocations
{
    extension(HeadlessHost host)
    {
        /// <summary>The bytes that each of the next frames allocates on this thread.</summary>
        public long[] BytesEachFrame(int frames)
        {
            var bytes = new long[frames];
            for (var i = 0; i < frames; i++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                host.Step();
                bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            }

            return bytes;
        }

        /// <summary>
        /// Fails if more than one of the next frames allocates. What a scene allocates while idle comes back frame after frame; on a
        /// loaded machine a run has twice been seen to allocate a few kilobytes once in such a stretch, which no run alone repeats.
        /// </summary>
        public void AllocatesAtMostOnce(int frames)
        {
            var bytes = host.BytesEachFrame(frames);
            var allocating = bytes.Select((taken, frame) => (taken, frame)).Where(frame => frame.taken > 0).ToArray();
            Assert.True(
                allocating.Length <= 1,
                $"{allocating.Length} of {frames} frames allocate: " + string.Join(", ", allocating.Select(frame => $"{frame.taken} B in frame {frame.frame}")));
        }
    }
}
