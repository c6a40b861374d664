namespace Nolbex;

/// <summary>Muffles the music inside the forest hole.</summary>
public sealed class PlayerAudio : Component
{
    public required AudioSource musicSource;
    public float forestHoleVolume;
    public LocationType forestHoleMask = Locations.ForestHole;

    private float tempVolume = 1;

    public void Init() => Owner.Require<PlayerTeleporter>().ChangeLocationEvent += OnChangeLoc;

    private void OnChangeLoc(LocationType previous, LocationType next)
    {
        if (!next.IsIn(forestHoleMask))
            musicSource.Volume = tempVolume;
        else if (musicSource.Volume != forestHoleVolume)
            (tempVolume, musicSource.Volume) = (musicSource.Volume, forestHoleVolume);
    }
}
