namespace Nolbex;

/// <summary>An item that can be eaten, and that may count for more than one in a storage.</summary>
public sealed class Food : Item
{
    /// <summary>In per cent of full health. A food that restores none is poisonous.</summary>
    public float healthPerEat;

    /// <summary>In per cent of full satiety.</summary>
    public float satietyPerEat;

    public int m_storagePoints = 1;

    // Counted, so that a meal broken off and begun again within one physics step does not run twice.
    private int meal;

    public float HealthPerEat => healthPerEat;
    public float SatietyPerEat => satietyPerEat;

    /// <summary>What it is worth in a storage, with what the statues add.</summary>
    public int StoragePoints => m_storagePoints + Type switch
    {
        ItemType.Corn when Managers.holes.IsBuilt(ConstructionType.Forest_Squirel_Statue) => Managers.holes.squirrel_CornBoost,
        ItemType.Cheese when Managers.holes.IsBuilt(ConstructionType.House_Mousetrap_Statue) => Managers.holes.mousetrap_CheeseBoost,
        _ => 0,
    };

    public override void OnRespawn()
    {
        meal++;
        base.OnRespawn();
    }

    /// <summary>The steps of being eaten, for the eater to run: it dwindles, <paramref name="endAction"/> runs, and it is gone.</summary>
    public IEnumerable<Wait> Eating(float eatTime, Action endAction)
    {
        int thisMeal = ++meal;
        float from = Size;
        for (float elapsed = 0; elapsed < eatTime - Time.FixedStep / 2; elapsed += Time.FixedStep)
        {
            Size = Maths.Lerp(from, 0, elapsed / eatTime);
            yield return Wait.PhysicsStep;
            if (meal != thisMeal)
                yield break;
        }
        endAction();
        SelfDestroy();
    }

    public void StopEating()
    {
        meal++;
        Size = m_pickedScale;
    }
}

/// <summary>A place to drink.</summary>
public sealed class Water : Component
{
    public float expPerDrink;

    /// <summary>In per cent of full satiety.</summary>
    public float satietyPerDrink;
}
