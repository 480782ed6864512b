/*
 * Runs a cache with room for ten resources of a megabyte through a hundred frames, asking in each
 * for one constant key and one new key. Resources enter a shared set when made and leave it when
 * disposed, so the set shows what the cache still holds.
 */
namespace Stage.Desktop.Tests;

public class GpuCacheTests
{
    private const int Megabyte = 1 << 20;

    [Fact]
    public void WhatIsInUseStaysAndWhatWasDroppedDoesNotPileUp()
    {
        HashSet<Resource> alive = [];
        var cache = new GpuCache<int, Resource>(10 * Megabyte, _ => new Resource(alive));
        var always = cache[0];
        for (var frame = 1; frame <= 100; frame++)
        {
            Assert.Same(always, cache[0]);
            var once = cache[frame];
            cache.EndFrame();

            Assert.Subset(alive, new HashSet<Resource> { always, once });
            Assert.InRange(alive.Count, 2, 10);
        }
    }

    private sealed class Resource : IGpuResource
    {
        private readonly HashSet<Resource> _alive;

        public Resource(HashSet<Resource> alive) => (_alive = alive).Add(this);

        public long Bytes => Megabyte;

        /// <summary>
        /// Fails on a second disposal, because the resource has then already left the set.
        /// </summary>
        public void Dispose() => Assert.True(_alive.Remove(this));
    }
}
