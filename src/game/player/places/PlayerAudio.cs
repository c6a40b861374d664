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
        // Only a level muffled here is given back: the theme sets its own, which is not this one's to raise.
        bool isMuffled = musicSource.Volume == forestHoleVolume;
        if (!next.IsIn(forestHoleMask))
        {
            if (isMuffled)
                musicSource.Volume = tempVolume;
        }
        else if (!isMuffled)
        {
            (tempVolume, musicSource.Volume) = (musicSource.Volume, forestHoleVolume);
        }
    }
}
