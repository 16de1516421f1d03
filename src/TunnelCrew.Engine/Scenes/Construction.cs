namespace TunnelCrew.Engine;

/// <summary>Holds hooks back while a template or scene is being built, so that every hook sees the finished thing.</summary>
sealed class Construction
{
    [ThreadStatic]
    static Construction? current;

    readonly List<Entity> entities = [];
    readonly List<Component> addedToLiveEntities = [];

    /// <summary>Builds something and brings it to life. A build inside a build comes to life with the outer one.</summary>
    public static T Build<T>(Func<T> build)
    {
        if (current is not null)
            return build();
        var construction = new Construction();
        var built = construction.Run(build);
        construction.Complete();
        return built;
    }

    /// <summary>Builds something that joins no scene and whose hooks never run. It needs no world.</summary>
    public static T BuildDormant<T>(Func<T> build) => new Construction().Run(build);

    public static void Admit(Entity entity)
    {
        if (current is not null)
        {
            current.entities.Add(entity);
            return;
        }
        Stage.Receiving.Adopt(entity);
        entity.IsLive = true;
    }

    public static void Admit(Component component)
    {
        if (!component.Entity.IsLive)
            return;
        if (current is not null)
        {
            current.addedToLiveEntities.Add(component);
            return;
        }
        component.Create();
        component.Refresh();
    }

    T Run<T>(Func<T> build)
    {
        var outer = current;
        current = this;
        try
        {
            return build();
        }
        finally
        {
            current = outer;
        }
    }

    void Complete()
    {
        var components = addedToLiveEntities;
        foreach (var top in entities.FindAll(entity => entity.Transform.Parent?.Entity.IsLive ?? true))
        {
            if (top.Transform.Parent is null)
                Stage.Receiving.Adopt(top);
            top.Collect(components, includeInactive: true);
        }

        foreach (var entity in entities)
            entity.IsLive = true;
        foreach (var component in components)
            component.Create();
        foreach (var component in components)
            component.Refresh();
    }
}
