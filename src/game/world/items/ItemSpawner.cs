namespace Nolbex;

/// <summary>Keeps the number of each kind of item round the player between a minimum and a maximum.</summary>
public sealed class ItemSpawner : ForageSpawner
{
    public required SpawnItem[] spawnItems;

    protected override IEnumerable<SpawnRow> Rows => spawnItems;

    protected override void Update()
    {
        if (!IsRefilling)
            return;
        foreach (SpawnItem row in spawnItems)
        {
            row.spawnMinCooldown -= Time.Delta;
            if (row.spawnMinCooldown <= 0 && row.IsBelowMinimum)
            {
                row.spawnMinCooldown = row.spawnMinInterval;
                row.FillToMinimum();
            }
            row.SpawnWhenDue(isUrgent: false);
        }
    }

    /// <summary>The row of one kind of item.</summary>
    public sealed class SpawnItem : SpawnRow
    {
        public required ItemType type;

        /// <summary>The least number of seconds between two refills to the minimum.</summary>
        public float spawnMinInterval = 3;

        internal float spawnMinCooldown;
    }
}
