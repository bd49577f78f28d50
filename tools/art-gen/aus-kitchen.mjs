// The Australia kitchen's own pieces: the deep fryer at its three fries levels and the fries frying in a basket.
import { svg, C, shade, rect, circle, ellipse, path, stroke, g, rng, clipped } from './kit.mjs';

const S = 256;
// Basket centres in the oil, left to right; the game lays its fries clusters at the same spots.
const BASKET_X = [64, 128, 192];
const TRIM = ['#99AAB5', C.red, C.goldDark];

function oil(r) {
  // Drawing order is stacking order: oil first, the lighter strip at its top next, bubbles last.
  // Bubble centres fall in x 30 to 226 and y 98 to 142.
  let bubbles = '';
  for (let i = 0; i < 18; i++) bubbles += circle(30 + r() * 196, 98 + r() * 44, 2 + r() * 4, '#FFF3C4', 'opacity="0.7"');
  return rect(22, 92, 212, 56, '#C98A1A', 10) + rect(26, 96, 204, 20, '#E9B13A', 8) + bubbles;
}

function basket(x) {
  const wire = '#5B5E66';
  let mesh = '';
  for (let i = 1; i < 4; i++) mesh += stroke(`M${x - 28 + i * 14} 100 L${x - 28 + i * 14} 140`, wire, 2, 'opacity="0.6"');
  return rect(x - 28, 98, 56, 44, 'none', 6, `stroke="${wire}" stroke-width="4"`) + mesh +
    stroke(`M${x} 98 L${x} 44`, '#4A4D55', 7) + rect(x - 9, 26, 18, 26, '#292F33', 6);
}

/**
 * Level runs from 0 to 2 and indexes both TRIM and BASKET_X, so a higher value would find no trim
 * colour or basket centre. Level 1 draws baskets at 64 and 128. The seed depends on the level, so
 * each level keeps its own repeatable bubbles.
 */
export function fryer(level) {
  const r = rng(40 + level);
  const trim = TRIM[level];
  let baskets = '';
  for (let i = 0; i <= level; i++) baskets += basket(BASKET_X[i]);
  const body = rect(10, 70, 236, 176, '#B8C4CC', 18) + rect(10, 70, 236, 22, '#E1E8ED', 12) + rect(10, 196, 236, 50, shade('#B8C4CC', -0.12), 14) +
    rect(10, 162, 236, 16, trim, 0) + rect(34, 204, 60, 26, '#66757F', 6) + circle(186, 216, 11, '#292F33') + circle(214, 216, 11, '#292F33') +
    circle(186, 216, 5, level === 2 ? C.gold : '#DD2E44') + circle(214, 216, 5, '#77B255');
  // Only the oil is clipped to the vat. The baskets come after it and stay unclipped, because
  // their handles start at y 26, well above the body's top edge at 70.
  return body + clipped(rect(22, 92, 212, 56, '#000', 10), oil(r)) + baskets +
    rect(18, 88, 220, 8, shade('#B8C4CC', -0.25), 4, 'opacity="0.6"');
}

export function friesCluster() {
  const r = rng(77);
  let fries = '';
  for (let i = 0; i < 14; i++) {
    const x = 60 + r() * 136, y = 96 + r() * 64, a = -60 + r() * 120, h = 70 + r() * 40;
    // Each fry is built around the origin, then moved, so the rotation turns it about its own
    // centre.
    fries += g(rect(-10, -h / 2, 20, h, i % 2 ? '#FFCC4D' : '#FFD966', 5) + rect(3, -h / 2 + 4, 6, h - 8, '#F4B33A', 3),
      `translate(${x.toFixed(1)} ${y.toFixed(1)}) rotate(${a.toFixed(1)})`);
  }
  return ellipse(128, 130, 96, 62, '#E9B13A', 'opacity="0.55"') + fries;
}

/**
 * Picture names count from 1 but levels from 0.
 */
export const pictures = {
  'fryer-1': svg(S, S, fryer(0)),
  'fryer-2': svg(S, S, fryer(1)),
  'fryer-3': svg(S, S, fryer(2)),
  'fries-cluster': svg(S, S, friesCluster()),
};
