namespace EliminateModule;

/// <summary>A rank among the items of one cell, for hits, drawing or taps.</summary>
public enum EliminateLayerType
{
    Layer_0,
    Layer_1,
    Layer_2,
    Layer_3,
    Layer_4,
    Layer_5,
    Layer_6,
    Layer_7,
    Layer_8,
    Layer_9,
    Layer_10,
    Max,
}
