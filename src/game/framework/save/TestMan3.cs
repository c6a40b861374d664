namespace Nolbex;

/// <summary>A debugging aid: a save unit that is no manager and registers late.</summary>
public sealed class TestMan3 : Component
{
    public Sample ter = new();

    protected override void Start() => LoadSaveComponent.LoadSaveSubscribe(nameof(TestMan3), this, OnDataLoad, [nameof(ter)]);

    private void OnDataLoad(bool success)
    {
        if (success)
            Log.Info(FormattableString.Invariant($"{ter.f1} {ter.i1} {ter.s1}"));
    }

    public sealed class Sample
    {
        public float f1 = 10;
        public int i1 = 5;
        public string s1 = "fer";
    }
}
