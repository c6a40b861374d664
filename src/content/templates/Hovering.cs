namespace Crumbhollow.Content;

/// <summary>Turns its object slowly and lets it bob, to catch the eye.</summary>
internal sealed class Hovering : Component
{
    public float degreesPerSecond = 70;
    public float bob;

    private Vector3 rest;

    protected override void OnCreate() => rest = Owner.LocalPosition;

    protected override void Update()
    {
        Owner.Turn(Vectors.Up, degreesPerSecond * Time.Delta);
        Owner.LocalPosition = rest + Vectors.Up * bob * (float)Math.Sin(Time.Now * 2.5);
    }
}
