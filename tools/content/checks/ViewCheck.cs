/*
 * Matches the pieces in the tables with the views listed by one template. Check loads that list,
 * groups the views by the name of their object and tests each piece's view for the parts that its
 * kind needs.
 */
namespace Overleap.Content;

/// <summary>Every piece has a view, and every view what the battle will wait for.</summary>
public sealed class ViewCheck : TableCheck
{
    private const string ListPath = "stage/performers";

    protected override void Check()
    {
        // One pattern covers a missing template and a missing component; without the list nothing
        // further can be tested.
        if (Resources.Load<Template>(ListPath)?.Root.GetComponent<PerformerManager>() is not { } manager)
        {
            Build.Fail($"templates/{ListPath}.json: the game needs this template, with a {nameof(PerformerManager)}");
            return;
        }

        // A lookup gives an empty group for an unknown name, so a missing view counts as 0 instead
        // of throwing.
        var views = manager.PerformerTemplates.ToLookup(view => view.SceneObject.Name);
        // A part that shares the boss's view may go without one, but a view listed for it is still
        // checked.
        foreach (var entity in Config.entityConfig.Where(entity => !SharesView(entity) || views.Contains(entity.id)))
        {
            var named = views[entity.id].ToList();
            Require(named.Count == 1, entity, nameof(entity.id), $"templates/{ListPath}.json lists one view named after each piece");
            named.ForEach(view => Check(entity, view));
        }
    }

    /// <summary>
    /// The first part listed is the controller and needs its own view.
    /// </summary>
    private static bool SharesView(EntityConfig entity) =>
        entity is EnemyConfig { bossConfig: { shareSprite: true, partsData: [var controller, ..] } } && controller.partsId != entity.id;

    private void Check(EntityConfig entity, GameboardEntityPerformer view)
    {
        var hasBar = view.GetComponentInChildren<EntityHealthBarUpdater>() is not null;
        Require(hasBar || entity is not UnitConfig, entity, nameof(entity.id), "its view needs a health bar");
        if (entity is EnemyConfig { weaponConfig: not null })
        {
            // Stays null when the view has no animator, in which case a ranged weapon must be
            // present.
            var listener = view.weaponAnimator?.GetComponent<AnimatorStateMachineBehaviourListener>();
            var showsBlow = view.rangeWeapon is not null || listener is not null;
            Require(showsBlow, entity, nameof(EnemyConfig.weaponId), "its view needs a shot, or a listener for the clip's blow");
        }
    }
}
