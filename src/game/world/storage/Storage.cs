namespace Nolbex;

/// <summary>The store of a hole. Each level's model carries its own heaps, which is how an upgrade makes more room.</summary>
public sealed class Storage : TieredBuilding
{
    public bool TryDeposit(Item item) => Owner.GetAllBelow<StorageHeap>().Find(heap => heap.type == item.Type)?.TryDeposit(item) ?? false;
}
