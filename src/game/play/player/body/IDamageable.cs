/*
 * Lets a blow reach its target without knowing its class.
 */
namespace Tavrel.Script;

public interface IDamageable
{
    void TakeDamage(int damage);
}
