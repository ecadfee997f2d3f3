namespace Halvane;

/// <summary>Chooses the implementation for a task, by its <see cref="FTask.ImplUID"/>. With this base nothing counts.</summary>
public class TaskImplementationFactory
{
    public virtual ATaskImplementation? GetImplementation(FTask InitialState) => null;
}
