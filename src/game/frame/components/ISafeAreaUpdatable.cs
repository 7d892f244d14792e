namespace screen.AutoScreen;

/// <summary>Something that keeps to the part of the screen that nothing covers.</summary>
public interface ISafeAreaUpdatable
{
    void UpdateRect();

    void ResetRect();

    void UpdateRect(Rect safeArea, float width, float height);
}
