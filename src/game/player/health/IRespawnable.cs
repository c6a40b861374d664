namespace Nolbex;

/// <summary>Resets itself when its object comes back: the player after death, or a pooled object that is used again.</summary>
public interface IRespawnable
{
    void OnRespawn();
}
