namespace Nolbex;

/// <summary>A manager some of whose fields are saved, as a unit named after its class.</summary>
public abstract class SavedManager : Component
{
    public bool enableLoadSave = true;

    public event Action? DataLoadEvent;

    /// <summary>Whether stored values were found and assigned.</summary>
    public bool IsDataLoaded { get; private set; }

    public bool IsLoadingEnd { get; private set; }

    /// <summary>The names of the saved fields, in the order in which they are written.</summary>
    protected abstract string[] SavedFields { get; }

    /// <summary>The start step. Loading has ended when it returns.</summary>
    public virtual void Init()
    {
        if (enableLoadSave)
            LoadSaveComponent.LoadSaveSubscribe(GetType().Name, this, OnDataLoad, SavedFields);
        else
            OnDataLoad(false);
    }

    /// <summary>Makes the fields, loaded or not, fit for play: see <see cref="Mend"/>.</summary>
    protected virtual void Settle() { }

    private void OnDataLoad(bool success)
    {
        IsDataLoaded = success;
        Settle();
        IsLoadingEnd = true;
        DataLoadEvent?.Invoke();
    }
}
