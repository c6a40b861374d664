namespace Crumbhollow.Content;

/// <summary>How finely a model is made. Its shape must stay the same at each level, or it would jump as one walks up to it.</summary>
internal enum Detail { Near, Middle, Far }

internal static class Details
{
    public static T Pick<T>(this Detail detail, T near, T middle, T far) => detail switch
    {
        Detail.Near => near,
        Detail.Middle => middle,
        _ => far,
    };
}
