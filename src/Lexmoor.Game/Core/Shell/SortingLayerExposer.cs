namespace Lexmoor.Game;

/// <summary>Puts its node on a drawing layer that is given by its name in <see cref="Layers"/>, plus an offset.</summary>
public sealed class SortingLayerExposer : Component, IUpdatable
{
    static readonly Dictionary<string, int> LayersByName =
        typeof(Layers).GetFields().ToDictionary(layer => layer.Name, layer => (int)layer.GetValue(null)!);

    /// <summary>Any name that is not a layer's stands for the layer of the screens.</summary>
    public string SortingLayerName { get; set; } = "Default";

    public int SortingOrder { get; set; }

    public void Update() => Node.Layer = LayersByName.GetValueOrDefault(SortingLayerName) + SortingOrder;
}
