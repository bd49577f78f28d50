/*
 * Moves a customer between the door and its place, and settles the bill as it leaves.
 * MoveToPosition restarts one reusable loop whose steps run SetOff once, then move the customer
 * each frame, then run Arrive. On the way out SetOff calls Pay before it clears the place, order,
 * bill and waiting time, because Pay reads the visit from those shared fields. Pay either frees
 * the place with nothing earned, starts an unpaid exit that a tap can still catch, or fills the
 * coin stack at the place.
 */
using System.Collections;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Walking in to a place, walking out, and paying on the way out.</summary>
public sealed partial class Customer
{
    public const float WalkInSpeed = 5f;
    public const float WalkOutSpeed = 7f;
    public const float SneakSpeed = 4f;

    /// <summary>Drawing order of a walking customer (behind those standing at the counter) and of a standing one.</summary>
    public const int WalkingOrder = -2;
    public const int StandingOrder = 0;

    /// <summary>
    /// The walk to a place (<paramref name="toOrder"/>) or out to the end position, which carries the
    /// payment. Runs on the customer flow for the walk-in, on the customer for the walk-out.
    /// </summary>
    public IEnumerator MoveToPosition(Vector2 destination, bool toOrder) =>
        _walk.Start(new Walk { Destination = destination, ToOrder = toOrder });

    // Made with the customer and reused visit after visit: the walk (a run's arguments and locals are its
    // state), the shaking, and the calls of every payment.
    private readonly RoutineLoop<Walk> _walk;
    private readonly Action _stopa, _goldAdd, _goldDeactive;

    public Customer()
    {
        _walk = new RoutineLoop<Walk>(WalkStep);
        _shakeBody = new RoutineLoop<Shake>(ShakeStep);
        _stopa = Stopa;
        _goldAdd = GoldAdd;
        _goldDeactive = Gold_Deactive;
    }

    private struct Walk
    {
        public Vector2 Destination;
        public bool ToOrder;
        public Vector2 Target;
        public float Speed;
    }

    /// <summary>
    /// Returns true while there is ground to cover and false once Arrive has run, which ends the
    /// loop.
    /// </summary>
    private bool WalkStep(RoutineLoop<Walk> walk)
    {
        // Taken by reference so that the target and speed written by SetOff are still there on
        // later steps.
        ref var w = ref walk.State;
        if (walk.StepIndex == 0) SetOff(ref w);
        if (Vector2.Distance(Owner.Position, w.Target) > 0.1f)
        {
            Owner.Position = Motion.MoveTowards(Owner.Position, w.Target, w.Speed * Time.DeltaTime);
            return true;
        }
        Arrive(w.ToOrder, w.Target);
        return false;
    }

    private void SetOff(ref Walk w)
    {
        angryEffect?.Stop();
        ShowPatienceBar(false);
        Owner.Order = WalkingOrder;
        if (myCollider is not null) myCollider.Enabled = false;
        walkingTween?.PlayForward();
        // Only the X of the destination counts; the customer keeps its own height, so the walk is
        // level.
        w.Target = new Vector2(w.Destination.X, Owner.Position.Y);
        w.Speed = WalkInSpeed;

        if (w.ToOrder)
        {
            iHaveAMultipleTypeOrder = Orders.NONE;
            shouldBePerfectIfServed = false;
            wrongOrderServed = false;
            angryEffect?.Stop();
            SetFace(0);
        }
        else
        {
            orderPlaced = false;
            // Kinds still open mean the customer was not fully served, which breaks the run of
            // perfect payments; an empty order counts as a served customer.
            if (myOrder.Count > 0)
            {
                US_Manager.noOfPerfects = 0;
            }
            else
            {
                CountServedCustomer();
                SetFace(0);
            }
            // Must come before the place, bill and waiting time are cleared, and before the speed
            // is chosen, since Pay decides whether this is an unpaid exit.
            Pay();
            myEyes?.Hide();
            positionTaken = -1;
            myOrder.Clear();
            CloseBubble();
            w.Speed = leavingWithoutPaying ? SneakSpeed : WalkOutSpeed;
            shouldBePerfectIfServed = false;
        }

        coinsSpent = 0;
        myWaitingTime = 0f;
    }

    private void Arrive(bool toOrder, Vector2 target)
    {
        if (toOrder)
        {
            if (myCollider is not null) myCollider.Enabled = true;
            Owner.Position = target;
            ShowPatienceBar(true);
            OpenBubble();
            orderPlaced = true;
            GetOrder();
        }
        else
        {
            if (friesTween is not null) friesTween.Enabled = false;
            leavingWithoutPaying = false;
            if (eatableOrderTween is not null) eatableOrderTween.Enabled = false;
            if (drinkableOrderTween is not null) drinkableOrderTween.Enabled = false;
            orderPanel?.Hide();
            // Back to the start X, or -12 without a start object, so the next walk-in begins from
            // the door.
            var start = CustomerHandler._instance?.customerStartPosition?.Position ?? new Vector2(-12f, Owner.Position.Y);
            Owner.Position = new Vector2(start.X, Owner.Position.Y);
            CustomerHandler._instance?.ReturnToPool(this);
        }

        walkingTween?.Sample(0f);
        if (walkingTween is not null) walkingTween.Enabled = false;
        Owner.Order = StandingOrder;
        coinsSpent = 0;
        // Both bounds can be drawn, so this is one arrival in eight, at the place or at the exit.
        if (Random.Int(0, 7) == 4) LevelSoundManager.Play("come_random");
        perfect = false;
    }

    private void OpenBubble()
    {
        if (orderPanel is null) return;
        orderPanel.Show();
        if (orderPanelTween is null) return;
        orderPanelTween.Duration = 0.5f;
        orderPanelTween.ResetToBeginning();
        orderPanelTween.PlayForward();
    }

    private void CloseBubble()
    {
        if (orderPanelTween is null) return;
        // Closes faster than it opens; the panel object itself is hidden only when the walk out
        // ends.
        orderPanelTween.Duration = 0.15f;
        orderPanelTween.PlayReverse();
    }

    private void CountServedCustomer()
    {
        if (UIManager._instance is not { } display) return;
        Achievements.Count(this, _stopa, SaveKeys.CustomerServed, ref display.n_Customer_served);
    }

    /// <summary>The bill of the visit: nothing, an unpaid exit, or a coin stack at the place.</summary>
    private void Pay()
    {
        var h = CustomerHandler._instance;
        if (h is null) return;
        // Nothing was earned, so no stack will hold the place: it is freed here, and the day may
        // end with it.
        if (coinsSpent < 1)
        {
            DayLedger.LeftAngry();
            h.FreePlace(positionTaken);
            h.EndDayIfLastPlaceFreed();
            return;
        }

        // Kept from before the deduction, so the ledger can be told how much the wait cost.
        int billed = coinsSpent;
        // A wait of more than half the limit costs a perfect visit its mark but no coins; other
        // bills shrink, for example 20 to 10, or 10 to 5.
        if (myWaitingTime > customerWaitingTime / 2f)
        {
            if (!perfect)
            {
                if (shouldBePerfectIfServed) coinsSpent -= 5;
                else coinsSpent -= coinsSpent >= 11 ? 10 : 5;
            }
            perfect = false;
        }

        // While the clock runs, counts 15 and 16 are certain to slip away; from 4 to 14 the chance
        // is one in the length of the list.
        if (h.canBeAnUnPayingCustomer && h.noOfCustomers >= 4 && h.noOfCustomers <= 16 && h.gameTimer > 0f &&
            (h.noOfCustomers > 14 || Random.Int(0, randomListToDecideNoPay.Count - 1) == 0))
        {
            // SetOff switched the collider off; without it the runaway could not be tapped.
            if (myCollider is not null) myCollider.Enabled = true;
            if (SaveStore.HasKey(SaveKeys.Whistle)) UIManager._instance?.BlowWhistle();
            h.noOfUnpayingCustomers++;
            if (h.noOfUnpayingCustomers >= h.maxNoOfUnpayableCustomers) h.canBeAnUnPayingCustomer = false;
            leavingWithoutPaying = true;
            // Copied because SetOff zeroes coinsSpent right after Pay; CatchRunaway pays out this
            // amount.
            coinsWithoutPaying = coinsSpent;
            DayLedger.WalkedOff(coinsSpent);
            h.FreePlace(positionTaken);
            return;
        }

        if (positionTaken < 0 || positionTaken >= h.coinImages.Length) return;
        var c = h.coinImages[positionTaken];
        // Six payments in seven carry no bonus.
        if (Random.Int(0, 6) != 0)
        {
            c.myAmount = coinsSpent;
            c.bonusVal = 0;
        }
        else
        {
            int bonus = UIManager._instance?.Bonus_coin ?? 0;
            // Without a perfect visit the bonus is halved, rounding up: 5 gives 3.
            if (!perfect) bonus = (bonus + 1) / 2;
            c.bonusVal = bonus;
            c.myAmount = coinsSpent + bonus;
        }
        c.Owner.Show();
        c.perfectText?.SetActive(perfect);
        c.MarkWrongOrder(wrongOrderServed);

        if (perfect)
        {
            US_Manager.noOfPerfects++;
            if (UIManager._instance is { } display) Achievements.Count(this, _stopa, SaveKeys.Perfectachieved, ref display.n_Perfect_achieved);
            // The fifth perfect payment in a row earns the gold, added after 1.5 seconds, and the
            // count starts again.
            if (US_Manager.noOfPerfects >= 5)
            {
                if (UIManager._instance?.gold_Collected is { } indicator)
                {
                    indicator.Hide();
                    indicator.Show();
                }
                Invoke(_goldAdd, 1.5f);
                Invoke(_goldDeactive, 1.5f);
                US_Manager.noOfPerfects = 0;
            }
        }
        else
        {
            US_Manager.noOfPerfects = 0;
        }

        // The ledger and the shown amount leave out the bonus, which is only in the stack's
        // myAmount.
        DayLedger.Billed(positionTaken, coinsSpent, billed - coinsSpent, perfect);
        c.coinCollected?.Play();
        c.positionTaken = positionTaken;
        c.ShowAmount(coinsSpent);
    }

    /// <summary>One gold for five perfect payments in a row.</summary>
    public void GoldAdd()
    {
        // Stored at once, so the gold is kept even if the day is not finished.
        MenuManager.golds = Saturating.Add(MenuManager.golds, 1);
        SaveStore.SetScrambled(SaveKeys.Golds, MenuManager.golds);
        UIManager._instance?.ShowGold();
        LevelSoundManager.Play("coinAdd");
    }

    public void Gold_Deactive() => UIManager._instance?.gold_Collected?.Hide();
}
