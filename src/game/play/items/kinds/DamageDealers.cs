using Zindle.Engine.Physics;

namespace Tavrel.Script.Gameplay.Character.Interface
{
    /// <summary>Something that takes health away once each time it is armed.</summary>
    public interface IDamageDealer
    {
        void UpdateCanDealDamage(bool canDealDamage);

        void DealDamage(SceneObject target);
    }
}

namespace Tavrel.Script
{
    using Tavrel.Script.Gameplay.Character.Interface;

    /// <summary>
    /// Takes the item's damage from whatever it touches first after it was armed, on the layers that it may hurt. A wall touched first
    /// uses the arming up.
    /// </summary>
    public sealed class DamageOnCollisionItem : Component, IDamageDealer, IContactListener
    {
        private IBonusService? bonusService;
        private bool canDealDamage;

        public LayerMask targetLayer { get; set; }

        /// <summary>Zero takes it from the item's row.</summary>
        public int damageAmount { get; set; }

        public void UpdateCanDealDamage(bool dealDamageAbility) => canDealDamage = dealDamageAbility;

        public void DealDamage(SceneObject target)
        {
            if (!canDealDamage)
                return;

            if (target.Get<IDamageable>() is { } damageable && IsTargetLayer(target))
            {
                // An item that was placed in the scene learns its row only when it is taken, after its first frame.
                var damage = damageAmount != 0 ? damageAmount : Owner.Get<CrazyModeItemRecordAttribute>()?.Damage() ?? 0;
                var doubled = bonusService?.IsBonusActive(BonusType.DoubleDamage) ?? false;
                Log.Info($"{damage} BONUS ACTIVE DAMAGE");
                Log.Info($"{doubled} BONUS ACTIVE");
                damageable.TakeDamage(doubled ? damage * 2 : damage);
            }

            canDealDamage = false;
        }

        public bool IsTargetLayer(SceneObject obj) => targetLayer.Contains(obj.Layer);

        public void OnContact(Contact contact) => DealDamage(contact.Other);

        protected override void OnEnable() => canDealDamage = true;

        protected override void OnStart()
        {
            bonusService = DIExtensions.GetCurrentContainer().Resolve<IBonusService>();
            if (damageAmount == 0 && Owner.Get<CrazyModeItemRecordAttribute>() is { } record)
                damageAmount = record.Damage();
        }
    }

    /// <summary>Deals an item's damage from its row, once for each use, to whatever it is handed.</summary>
    public sealed class CrazyModeDamageDealerItem : Component, IDamageDealer
    {
        private bool canDealDamage;
        private int damageAmount;

        public void UpdateCanDealDamage(bool dealDamageAbility) => canDealDamage = dealDamageAbility;

        public void DealDamage(SceneObject target)
        {
            if (!canDealDamage)
                return;

            target.Get<IDamageable>()?.TakeDamage(damageAmount);
            canDealDamage = false;
        }

        protected override void OnEnable() => canDealDamage = true;

        protected override void OnStart()
        {
            if (Owner.Get<CrazyModeItemRecordAttribute>() is { } record)
                damageAmount = record.Damage();
        }
    }
}
