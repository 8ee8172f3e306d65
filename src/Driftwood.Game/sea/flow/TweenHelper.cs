using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Tween;

namespace Driftwood.Game.Sea.Flow;

/// <summary>The punch-scale shortcut of the menu loops and the consent notice.</summary>
public static class TweenHelper
{
    public static void PunchScaleObject(SceneObject? target, Vector3 amount, float time, float delay)
    {
        if (target.IsAlive())
            Tweens.PunchScale(target, amount, time, delay);
    }
}
