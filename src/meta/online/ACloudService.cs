namespace Halvane;

/// <summary>The base of a cloud-save service. By itself it has nothing to load from, and says so at once.</summary>
public class ACloudService : Component
{
    public delegate void OnCloudSaveLoaded(bool bResult);

    public event OnCloudSaveLoaded? EventOnCloudSaveLoaded;

    public virtual void CloudLoad() => OnLoadComplete(false);

    public virtual void OnLoadComplete(bool bResult) => EventOnCloudSaveLoaded?.Invoke(bResult);
}
