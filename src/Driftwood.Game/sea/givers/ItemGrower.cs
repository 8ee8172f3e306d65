/*
 * Shrinks the object to zero and disables its UI_Item on the first frame, then a routine adds one
 * step per wait and enables the record after the last.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Sea.Givers;

/// <summary>An item that grows from nothing in steps of 0.2 and is usable only once grown (at scale 1.2, after six steps).</summary>
public sealed class ItemGrower : Script, ISceneFixture
{
    private const float Step = 0.2f;

    public float _delay = 10f;

    protected override void OnFirstFrame()
    {
        Transform.LocalScale = Vector3.Zero;
        LogScale();
        if (GetComponent<UI_Item>() is { } record)
            record.Enabled = false;
        StartRoutine(GrowRoutine());
    }

    private IEnumerator GrowRoutine()
    {
        // Scale 1 still passes this test, so the fifth step is followed by a sixth, to 1.2; with a
        // delay of 10 that takes about 60 seconds.
        while (Transform.LocalScale.X <= 1f)
        {
            Log.Info("Growing");
            yield return new WaitSeconds(_delay);
            Transform.LocalScale += new Vector3(Step);
            LogScale();
        }
        if (GetComponent<UI_Item>() is { } record)
            record.Enabled = true;
    }

    private void LogScale() => Log.Info(Transform.LocalScale.ToString("G7", CultureInfo.InvariantCulture));
}
