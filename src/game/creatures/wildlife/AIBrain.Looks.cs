/*
 * Decides how the creature is shown: its coat, its size and whether it is rendered. Appear picks
 * the coat and starts an endless distance check, plus a see-through check if useTransparentShader
 * is set. isInView changes as soon as growing or shrinking begins, whereas isRenderDisabled turns
 * true only when shrinking is over. The state scripts read isRenderDisabled to stop looking for
 * the player.
 */
namespace Nolbex;

// A creature shrinks away and stops thinking while the player is far off, and turns see-through between camera and mouse.
public sealed partial class AIBrain
{
    private const float GrowingTime = 0.5f;
    private const float renderDistCheckInterval = 2;

    public required SceneObject modelObj;

    /// <summary>Looks to choose from at each spawn.</summary>
    public IReadOnlyList<Coat> modelMaterials = [];

    public float renderDisableDist = 50;
    public bool useTransparentShader;
    public float transpRecalcInterval = 1;
    public Colour transpColor = new(1, 1, 1, 0.5f);

    /// <summary>
    /// Set only while the creature is see-through; holds the material to put back.
    /// </summary>
    private Material? opaqueMaterial;
    private float startScale;
    private bool isInView;
    private bool isRenderDisabled;

    private MeshRenderer myRend => field ??= modelObj.GetBelow<MeshRenderer>()!;

    private void Appear()
    {
        // Comes before the new coat, or the material kept from the last life would later be put
        // back over it.
        SetSeeThrough(false);
        if (modelMaterials.Count > 0)
            Chance.Pick(modelMaterials).PutOn(myRend);
        // Forces ComeIntoView past its early return, so that growing starts again at each spawn.
        isInView = false;
        ComeIntoView();
        StartRoutine(RenderDisabling());
        if (useTransparentShader)
            StartRoutine(TransparentShaderProcessing());
    }

    private IEnumerable<Wait> RenderDisabling()
    {
        while (true)
        {
            // Only patrolling creatures are shown or hidden by distance; at 50 the default still
            // shows them, and beyond it they shrink.
            if (cur_state == AI_State.PATROL)
            {
                if (TargetDistance <= renderDisableDist)
                    ComeIntoView();
                else
                    GoOutOfView();
            }
            yield return Wait.Seconds(renderDistCheckInterval);
        }
    }

    private void ComeIntoView()
    {
        if (isInView)
            return;
        isInView = true;
        // A creature caught half shrunk grows on from its present size, a hidden one from 0.
        // IsActive must be read before EnableRender sets it.
        Resize(modelObj, modelObj.IsActive ? modelObj.LocalScale.X : 0, startScale, GrowingTime);
        EnableRender();
    }

    private void GoOutOfView()
    {
        if (!isInView)
            return;
        isInView = false;
        // DisableRender is handed over as the end action, so the creature stays rendered while it
        // shrinks.
        Resize(modelObj, modelObj.LocalScale.X, 0, GrowingTime, DisableRender);
    }

    private void EnableRender() => SetRendered(true);

    private void DisableRender()
    {
        // A jump is cut short at its far end, not in mid-air above the obstacle.
        navAgent.CompleteLink();
        SetRendered(false);
    }

    private void SetRendered(bool isRendered)
    {
        isRenderDisabled = !isRendered;
        modelObj.IsActive = navAgent.Enabled = isRendered;
        Animator?.Enabled = isRendered;
    }

    private IEnumerable<Wait> TransparentShaderProcessing()
    {
        while (true)
        {
            if (!isRenderDisabled)
                SetSeeThrough(IsTransparent());
            yield return Wait.Seconds(transpRecalcInterval);
        }
    }

    /// <summary>Whether it walks at the mouse's back, and so in the camera's way.</summary>
    private bool IsTransparent() => Owner.Forward.AngleTo(targetDT.Owner.Forward) <= 20 && AngleToTarget() < 30;

    /// <summary>
    /// Repeating the same value changes nothing. The right-hand sides are read before either
    /// assignment, so the old material is saved before it is replaced.
    /// </summary>
    private void SetSeeThrough(bool isSeeThrough)
    {
        if (isSeeThrough && opaqueMaterial is null)
            (opaqueMaterial, myRend.Material) = (myRend.Material, myRend.Material with { IsSeeThrough = true, Tint = transpColor });
        else if (!isSeeThrough && opaqueMaterial is not null)
            (myRend.Material, opaqueMaterial) = (opaqueMaterial, null);
    }
}
