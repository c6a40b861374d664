namespace Nolbex;

// A creature shrinks away and stops thinking while the player is far off, and turns see-through between camera and mouse.
public sealed partial class AIBrain
{
    private const float GrowingTime = 0.5f;
    private const float RenderDistCheckInterval = 2;

    public required SceneObject modelObj;

    /// <summary>Looks to choose from at each spawn.</summary>
    public IReadOnlyList<Coat> modelMaterials = [];

    public float renderDisableDist = 50;
    public bool useTransparentShader;
    public float transpRecalcInterval = 1;
    public Colour transpColor = new(1, 1, 1, 0.5f);

    private Material? opaqueMaterial;
    private float startScale;
    private bool isInView;
    private bool isRenderDisabled;

    private MeshRenderer Body => field ??= modelObj.GetBelow<MeshRenderer>()!;

    private void Appear()
    {
        SetSeeThrough(false);
        if (modelMaterials.Count > 0)
            Chance.Pick(modelMaterials).PutOn(Body);
        isInView = false;
        ComeIntoView();
        StartRoutine(RenderDisabling());
        if (useTransparentShader)
            StartRoutine(TransparentShaderProcessing());
    }

    private IEnumerable<Wait> RenderDisabling()
    {
        for (; ; )
        {
            if (TargetDistance <= renderDisableDist && State == AI_State.PATROL)
                ComeIntoView();
            else if (State == AI_State.PATROL)
                GoOutOfView();
            yield return Wait.Seconds(RenderDistCheckInterval);
        }
    }

    private void ComeIntoView()
    {
        if (isInView)
            return;
        isInView = true;
        Resize(modelObj, modelObj.IsActive ? modelObj.LocalScale.X : 0, startScale, GrowingTime);
        SetRendered(true);
    }

    private void GoOutOfView()
    {
        if (!isInView)
            return;
        isInView = false;
        Resize(modelObj, modelObj.LocalScale.X, 0, GrowingTime, () => SetRendered(false));
    }

    private void SetRendered(bool isRendered)
    {
        // A jump is cut short at its far end, not in mid-air above the obstacle.
        if (!isRendered)
            Agent.CompleteLink();
        isRenderDisabled = !isRendered;
        modelObj.IsActive = Agent.Enabled = isRendered;
        Animator?.Enabled = isRendered;
    }

    private IEnumerable<Wait> TransparentShaderProcessing()
    {
        for (; ; )
        {
            if (!isRenderDisabled)
                SetSeeThrough(Owner.Forward.AngleTo(targetDT.Owner.Forward) <= 20 && AngleToTarget() < 30);
            yield return Wait.Seconds(transpRecalcInterval);
        }
    }

    private void SetSeeThrough(bool isSeeThrough)
    {
        if (isSeeThrough && opaqueMaterial is null)
            (opaqueMaterial, Body.Material) = (Body.Material, Body.Material with { IsSeeThrough = true, Tint = transpColor });
        else if (!isSeeThrough && opaqueMaterial is not null)
            (Body.Material, opaqueMaterial) = (opaqueMaterial, null);
    }
}
