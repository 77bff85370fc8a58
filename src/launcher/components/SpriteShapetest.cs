using Vessra.Engine;

/// <summary>Logs how many points a shape's spline has.</summary>
public sealed class SpriteShapetest : Component
{
    /// <summary>Must carry a <see cref="Spline"/>.</summary>
    public SceneObject? curBgTrans;

    protected override void OnStart()
    {
        var spline = curBgTrans?.GetComponent<Spline>()
            ?? throw new InvalidOperationException($"{nameof(curBgTrans)} must be an object with a spline.");
        Log.Info($"count : {spline.PointCount}");
    }
}
