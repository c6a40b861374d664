/*
 * Turns an object in the store room into a sign, either for one heap or for the food of several.
 * Both kinds go through Raise, which adds the canvas, the billboard and the counter, and returns
 * the label that the counting component writes to.
 */
namespace Crumbhollow.Content;

/// <summary>The little signs that float in a store room and tell what it holds.</summary>
internal static class StorageSigns
{
    public static void AddCount(SceneObject sign, StorageHeap heap)
    {
        // A heap that holds at most 9 gets the narrower sign. Raise runs here first, so the canvas
        // is in place before the bar is added.
        sign.Add(new HeapCounter { counterText = Raise(sign, ItemPictures.Of(heap.type), heap.maxCount < 10 ? 120 : 175), heap = heap });
        if (heap.itemToEat is not null)
            sign.Add(new FoodHeapCounter { bar = sign.Bar("Fullness", Theme.Honey, At.Bottom(0, -18, 140, 20)), heap = heap });
    }

    public static void AddTotal(SceneObject sign, StorageHeap[] heaps) =>
        sign.Add(new FoodCounter { counterText = Raise(sign, Icons.Food, 200), heaps = heaps });

    private static Label Raise(SceneObject sign, Sprite icon, float width)
    {
        const float Height = 54;
        sign.Add(new WorldCanvas { Size = new(width, Height), UnitLength = 0.022f, NearDistance = 7, DrawDistance = 36 });
        sign.Add(new UI_Billboard());
        Label figure = sign.Counter(icon, At.Size(width, Height)).Figure;
        figure.FontSize = 30;
        return figure;
    }
}
