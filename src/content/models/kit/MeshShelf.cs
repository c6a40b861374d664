using System.Collections.Concurrent;

namespace Crumbhollow.Content;

/// <summary>Makes the mesh for a key when it is first asked for, on whichever thread, and keeps it.</summary>
public sealed class MeshShelf<TKey>(Func<TKey, Surface> make) where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Lazy<Mesh>> meshes = [];

    public Mesh this[TKey key] => meshes.GetOrAdd(key, static (wanted, maker) => new(() => maker(wanted).ToMesh()), make).Value;
}
