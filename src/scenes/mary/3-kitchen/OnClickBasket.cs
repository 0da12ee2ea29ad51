using System.Collections;

/// <summary>A basket of food on a plate, which is its parent.</summary>
public sealed class OnClickBasket : Component
{
    private bool _isThrown;

    /// <summary>The food that it has thrown out.</summary>
    public List<ChangeDirectionCollider> changeDirCol { get; } = [];

    /// <summary>Bursts, once. The last basket to do so brings the camera closer.</summary>
    public void Throw()
    {
        if (_isThrown)
            return;
        _isThrown = true;
        if (--EateryKitchenManager.Instance.basketsThrownCount == 0)
            Camera.Main.GlideTo(CuttingFrame.Centre, CuttingFrame.Size, 1);
        Run(PlashkaToBackground(0.4f));
        Node.Need<Collider>().Enabled = false;
        Node.Need<Animator>().Play("basketExplode");
        changeDirCol.AddRange(Node.AllBelow<ChangeDirectionCollider>());
        changeDirCol.ForEach(food => food.Run(food.jumpOut()));
    }

    protected override void OnStart()
    {
        EateryKitchenManager.Instance.baskets.Add(this);
        EateryKitchenManager.Instance.basketsThrownCount++;
    }

    private IEnumerator PlashkaToBackground(float time)
    {
        yield return Wait.Seconds(time);
        var plate = Node.Parent!;
        plate.MoveTo(plate.Position with { Y = -15 }, 4);
        plate.Order = 1;
        changeDirCol.ForEach(food => food.Enabled = true);
    }
}
