namespace EliminateModule;

/// <summary>Which of the nine positions at and around a board position have a cell.</summary>
[Flags]
public enum EliminateGridPeripheralType
{
    None = 0,
    Bottom_Left_Exist = 1,
    Bottom_Exist = 2,
    Bottom_Right_Exist = 4,
    Left_Exist = 8,
    Center_Exist = 16,
    Right_Exist = 32,
    Top_Left_Exist = 64,
    Top_Exist = 128,
    Top_Right_Exist = 256,
}
