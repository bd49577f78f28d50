// Counter covers (1024x256) and tops (1024x96) per country, plainer at 1 and fancier toward 4.
import { C, shade, f, rect, circle, ellipse, path, stroke, poly, g, clipped } from './kit.mjs';

/**
 * Full-width helpers take y and h but no width, since they span W. Motif steps such as 32, 64, 128
 * and 256 divide 1024 evenly, so those rows fit the width exactly; other steps leave a remainder
 * that each helper treats in its own way.
 */
const W = 1024, CH = 256, TH = 96;

/**
 * Ten vertices 36 degrees apart alternate between radius r and r * inner. The walk starts at
 * -PI/2, which points up because y grows downward, so a tip sits on top. With r 18 and the default
 * inner, the notches lie at radius 7.56.
 */
function star(cx, cy, r, fill, inner = 0.42) {
  let d = '';
  for (let i = 0; i < 10; i++) {
    const a = -Math.PI / 2 + i * Math.PI / 5, rr = i % 2 ? r * inner : r;
    d += `${i ? 'L' : 'M'}${f(cx + Math.cos(a) * rr)} ${f(cy + Math.sin(a) * rr)} `;
  }
  return path(d + 'Z', fill);
}
/**
 * The order of layers matters: grey over the full height, light over the upper 45 percent, then a
 * white line where they meet. That line stays 2 units thick for any h, so chrome(0, 14) has it
 * from y 6.3 to 8.3.
 */
const chrome = (y, h) => rect(0, y, W, h, '#99AAB5') + rect(0, y, W, h * 0.45, '#E1E8ED') + rect(0, y + h * 0.45, W, 2, C.white);
/**
 * Each rivet is centred in a cell one step wide, and a cell that does not fit whole is dropped.
 * Step 64 gives 16 rivets from x 32 to 992; step 48 gives 21, the last at x 984.
 */
const rivets = (y, step, r, c = '#CCD6DD') => Array.from({ length: Math.floor(W / step) }, (_, i) => circle(step / 2 + i * step, y, r, c)).join('');
function checker(y, h, size, a, b) {
  let s = rect(0, y, W, h, a);
  for (let row = 0; row * size < h; row++) {
    // Squares go only where row + col is odd, so the top left cell keeps colour a. The last row is
    // cut to the height left: h 40 with size 32 would give a second row 8 high. Columns are not
    // cut, so size has to divide W to end flush.
    for (let col = 0; col * size < W; col++) if ((row + col) % 2) s += rect(col * size, y + row * size, size, Math.min(size, h - row * size), b);
  }
  return s;
}
function panels(y, h, n, fill, light, margin = 24) {
  // n panels need n + 1 margins, one on each outer side. For n 5 and margin 24 that is (1024 -
  // 144) / 5 = 176 wide, with panels starting at 24, 224 and so on up to 824, which ends at 1000.
  const w = (W - margin * (n + 1)) / n;
  let s = '';
  for (let i = 0; i < n; i++) {
    const x = margin + i * (w + margin);
    s += rect(x, y, w, h, fill, 14) + rect(x + 10, y + 8, w - 20, 8, light, 4);
  }
  return s;
}

// ---------- US diner ----------
export const usCover = [
  () => rect(0, 0, W, CH, '#DD2E44') + rect(0, 18, W, 14, '#EA596E') + rect(0, 220, W, 36, '#A81A2E') + chrome(0, 14),
  () => rect(0, 0, W, CH, '#DD2E44') + panels(40, 160, 5, '#C81E30', '#E0475B') + rect(0, 222, W, 34, '#A81A2E') + chrome(0, 16) + chrome(210, 12),
  () => rect(0, 0, W, CH, '#7FD1C7') + rect(0, 16, W, 12, '#A8E2DA') + checker(92, 64, 32, '#292F33', '#F5F8FA') + chrome(80, 12) +
    chrome(156, 12) + rect(168, 168, W, 88, '#DD2E44') + rect(0, 168, W, 88, '#DD2E44') + rect(0, 230, W, 26, '#A81A2E') + chrome(0, 16),
  () => {
    let s = rect(0, 0, W, CH, '#F5F8FA');
    for (let i = 0; i < 5; i++) s += rect(0, 110 + i * 24, W, 12, '#DD2E44');
    s += rect(0, 16, W, 86, '#2D5FA8') + rect(0, 16, W, 10, '#3B88C3');
    for (let i = 0; i < 16; i++) s += star(32 + i * 64, 60, 18, C.white);
    // The blue band ends at y 102 and the first red stripe starts at 110. Chrome from 100 to 110
    // hides the band's edge and fills the gap, so it has to follow both; the rivets at 105 run
    // along its middle.
    s += chrome(0, 16) + chrome(100, 10) + rect(0, 230, W, 26, '#A81A2E') + chrome(222, 10) + rivets(105, 64, 4, '#66757F');
    // The darker disc lies 4 units lower than the gold one, so it shows as a rim along the bottom
    // edge.
    for (const x of [128, 512, 896]) s += circle(x, 176, 36, '#C4820E') + circle(x, 172, 36, C.gold) + star(x, 172, 24, C.orange);
    return s;
  },
];
export const usTop = [
  () => rect(0, 0, W, TH, '#E1E8ED') + rect(0, 8, W, 10, C.white) + rect(0, 70, W, 26, '#99AAB5') + rect(0, 70, W, 8, '#CCD6DD'),
  () => rect(0, 0, W, TH, '#DD2E44') + rect(0, 10, W, 12, '#EA596E') + chrome(66, 30),
  () => checker(0, 64, 32, '#292F33', '#F5F8FA') + chrome(64, 32),
  () => {
    let s = rect(0, 0, W, TH, '#2D5FA8') + rect(0, 6, W, 8, '#3B88C3');
    for (let i = 0; i < 16; i++) s += star(32 + i * 64, 34, 16, C.white);
    return s + rect(0, 58, W, 8, '#DD2E44') + chrome(66, 30) + rivets(81, 64, 5, '#66757F');
  },
];

// ---------- Italy trattoria ----------
function gingham(y, h, size, base, c) {
  // Two sets of half-transparent stripes over the base give three tones: bare base, one layer at
  // 50 percent, and crossings where the two layers add up to 75 percent of c.
  let s = rect(0, y, W, h, base);
  // Stepping by 2 leaves every other column bare. These stripes are not trimmed to W: with size 24
  // the last starts at 1008 and runs to 1032.
  for (let i = 0; i * size < W; i += 2) s += rect(i * size, y, size, h, c, 0, 'opacity="0.5"');
  for (let j = 0; j * size < h; j += 2) s += rect(0, y + j * size, W, Math.min(size, h - j * size), c, 0, 'opacity="0.5"');
  return s;
}
function planks(y, h, n, a, b, vertical = true) {
  let s = '';
  // Each board gives up 4 units of its step to a groove, so step must stay above 4. Sixteen
  // vertical boards have a step of 64: 60 of wood and 4 of groove. The groove is derived from a on
  // both board colours, which keeps the joints uniform.
  const step = (vertical ? W : h) / n;
  for (let i = 0; i < n; i++) {
    s += vertical ? rect(i * step, y, step - 4, h, i % 2 ? a : b) + rect(i * step + step - 4, y, 4, h, shade(a, -0.25))
      : rect(0, y + i * step, W, step - 4, i % 2 ? a : b) + rect(0, y + i * step + step - 4, W, 4, shade(a, -0.25));
  }
  return s;
}
const tricolour = (y, h) => rect(0, y, W / 3, h, '#3A9A4A') + rect(W / 3, y, W / 3, h, C.white) + rect(2 * W / 3, y, W / 3, h, '#D7262F');
export const italyCover = [
  () => rect(0, 0, W, CH, '#F6E7C8') + rect(0, 12, W, 10, '#FBF2DE') + rect(0, 200, W, 56, '#C8643C') + rect(0, 200, W, 10, '#D98A6C'),
  () => planks(0, CH, 16, '#B8753E', '#C4844C') + rect(0, 0, W, 16, '#8A5230') + rect(0, 228, W, 28, '#7A4626'),
  () => {
    let hem = `M0 0 H${W} V214`;
    // Scallops are laid from right to left, 32 wide, so the outline ends at x 0 and Z closes it up
    // the left side. A curve from 214 with its control point at 240 dips halfway, to y 227.
    for (let x = W; x > 0; x -= 32) hem += ` Q${x - 16} 240 ${x - 32} 214`;
    // The shadow is the same outline moved down 5 and has to come before the cloth. The gingham is
    // 244 tall so that it reaches past the lowest scallop point at 227.
    return planks(0, CH, 16, '#9C5E33', '#A8693B') + path(hem + ' Z', '#B8B0A0', 'transform="translate(0 5)" opacity="0.35"') +
      clipped(path(hem + ' Z', '#000'), gingham(0, 244, 32, C.white, '#D7262F')) + rect(0, 0, W, 12, '#B81D26');
  },
  () => {
    let s = rect(0, 0, W, CH, '#F6E7C8') + tricolour(0, 18) + rect(0, 18, W, 6, '#E0B84A') + rect(0, 212, W, 44, '#C8643C') + rect(0, 206, W, 6, '#E0B84A');
    for (let i = 0; i < 6; i++) {
      const x = 28 + i * 166, w = 134;
      // Three nested arches share the base line at y 196. Each radius is half of its own span, 67,
      // 57 and 45, which makes every top an exact semicircle; change an inset and its radius must
      // change with it.
      s += path(`M${x} 196 V96 A${w / 2} ${w / 2} 0 0 1 ${x + w} 96 V196 Z`, '#E0B84A') +
        path(`M${x + 10} 196 V100 A${w / 2 - 10} ${w / 2 - 10} 0 0 1 ${x + w - 10} 100 V196 Z`, '#3A8A46') +
        path(`M${x + 22} 196 V104 A${w / 2 - 22} ${w / 2 - 22} 0 0 1 ${x + w - 22} 104 V196 Z`, '#4FA85C') +
        lemons(x + w / 2, 140);
    }
    return s;
  },
];
function lemons(cx, cy) {
  // A lemon is built around the origin and then turned and moved, so its highlight and tip follow
  // the tilt.
  const lemon = (x, y, a) => g(ellipse(0, 0, 22, 16, '#F5C518') + ellipse(-6, -5, 9, 5, '#FFE680') + ellipse(23, 0, 5, 4, '#E0A810'),
    `translate(${x} ${y}) rotate(${a})`);
  // Leaves come first so the fruit overlaps them. Their rotation names the leaf's own centre;
  // without it they would swing around the picture's origin.
  return ellipse(cx - 8, cy - 22, 20, 8, '#5C913B', `transform="rotate(-30 ${cx - 8} ${cy - 22})"`) +
    ellipse(cx + 14, cy - 24, 18, 7, '#77B255', `transform="rotate(25 ${cx + 14} ${cy - 24})"`) +
    lemon(cx - 14, cy + 4, -20) + lemon(cx + 16, cy + 10, 15);
}
export const italyTop = [
  () => rect(0, 0, W, TH, '#F3EAD9') + rect(0, 10, W, 10, '#FBF6EC') + rect(0, 76, W, 20, '#D9C7A4'),
  () => rect(0, 0, W, TH, '#B8753E') + rect(0, 10, W, 8, '#CF9158') + rect(0, 76, W, 20, '#7A4626') + stroke('M0 44 Q256 36 512 46 T1024 42', '#A8693B', 4),
  () => gingham(0, 72, 24, C.white, '#D7262F') + rect(0, 72, W, 24, '#8A5230'),
  () => {
    let s = rect(0, 0, W, TH, '#F7F3EC');
    // Veins end at y 58, where the tricolour band begins. The first starts at x -20 and the last
    // ends at 1052, so the pattern runs off both sides.
    for (let i = 0; i < 9; i++) s += stroke(`M${i * 124 - 20} 0 C${i * 124 + 20} 24 ${i * 124} 40 ${i * 124 + 60} 58`, '#E6E0D5', 3);
    return s + tricolour(58, 14) + rect(0, 72, W, 24, '#E0B84A') + rect(0, 72, W, 6, '#F5D67A') + rivets(86, 48, 4, '#C4820E');
  },
];

// ---------- China teahouse ----------
const sharpStroke = (d, color, width) =>
  `<path d="${d}" fill="none" stroke="${color}" stroke-width="${f(width)}" stroke-linecap="square" stroke-linejoin="miter"/>`;
function meander(y, h, color, unit = 48) {
  let s = '';
  // The key shape is laid out on a 48 by 48 cell; k scales its heights and unit / 48 its widths.
  // Passing unit equal to h keeps the key square, as the calls with 40 and 34 do.
  const k = h / 48;
  // Keys are whole and not trimmed at W: with unit 48 there are 22, the last starting at 1008.
  // Line width is 5 until k falls below 0.8; h 34 gives about 4.54.
  for (let x = 0; x < W; x += unit) {
    s += sharpStroke(`M${x} ${f(y + 42 * k)} H${x + 40 * (unit / 48)} V${f(y + 6 * k)} H${x + 8 * (unit / 48)} V${f(y + 32 * k)} H${x + 30 * (unit / 48)} V${f(y + 16 * k)} H${x + 18 * (unit / 48)}`,
      color, 5 * Math.min(1, k + 0.2));
  }
  return s;
}
function lattice(x, y, w, h, c) {
  let s = '';
  // Subtracting 3 centres each 6-unit bar on its quarter line: for x 0 and w 150 the first upright
  // covers 34.5 to 40.5.
  for (let i = 1; i < 4; i++) s += rect(x + (w * i) / 4 - 3, y, 6, h, c) + rect(x, y + (h * i) / 4 - 3, w, 6, c);
  return s + rect(x + w / 4, y + h / 4, w / 2, h / 2, 'none', 0, `stroke="${c}" stroke-width="6"`);
}
export const chinaCover = [
  () => rect(0, 0, W, CH, '#C8202F') + rect(0, 14, W, 12, '#DD3A45') + rect(0, 212, W, 44, '#5A2A1B') + rect(0, 212, W, 8, '#7A3E28'),
  () => rect(0, 0, W, CH, '#C8202F') + rect(0, 212, W, 44, '#5A2A1B') +
    Array.from({ length: 4 }, (_, i) => rect(24 + i * 250, 28, 226, 168, 'none', 10, 'stroke="#E6B84A" stroke-width="6"') +
      rect(40 + i * 250, 44, 194, 136, 'none', 6, 'stroke="#E6B84A" stroke-width="3"')).join(''),
  () => {
    let s = rect(0, 0, W, CH, '#B81D2A') + rect(0, 212, W, 44, '#4A2216') + rect(0, 0, W, 20, '#E6B84A') + rect(0, 20, W, 6, '#9E1622');
    for (let i = 0; i < 5; i++) {
      const x = 20 + i * 202;
      // The lattice is inset 16 at the sides and 12 at top and bottom, hence 182 - 32 = 150 and
      // 156 - 24 = 132. Resizing the panel means changing both sizes.
      s += rect(x, 40, 182, 156, '#9E1622', 10) + lattice(x + 16, 52, 150, 132, '#E6B84A');
    }
    return s;
  },
  () => {
    let s = rect(0, 0, W, CH, '#B81D2A') + rect(0, 0, W, 40, '#E6B84A') + meander(0, 40, '#B81D2A', 40) + rect(0, 214, W, 42, '#3F6E4F') +
      rect(0, 214, W, 8, '#E6B84A') + meander(222, 34, '#E6B84A', 34);
    for (let i = 0; i < 4; i++) {
      const cx = 128 + i * 256;
      s += circle(cx, 128, 66, '#E6B84A') + circle(cx, 128, 56, '#9E1622') + circle(cx, 128, 38, '#E6B84A') + rect(cx - 16, 112, 32, 32, '#9E1622', 4);
      // Tassels and clouds sit midway between medallions, at x 256, 512 and 768. The first
      // medallion is skipped because its midpoint would fall on the left edge. A cloud is 78 wide,
      // so starting 38 to the left roughly centres it.
      if (i > 0) s += tassel(cx - 128, 40) + cloud(cx - 128 - 38, 170);
    }
    return s;
  },
];
function cloud(x, y) {
  return path(`M${x} ${y + 24} q0 -18 18 -18 q6 -14 22 -10 q18 -4 24 12 q14 2 14 16 Z`, '#E6B84A') +
    stroke(`M${x + 16} ${y + 16} q10 -8 20 0 q10 8 20 0`, '#B81D2A', 3);
}
function tassel(x, y) {
  return stroke(`M${x} ${y} V${y + 40}`, '#E6B84A', 4) + circle(x, y + 44, 9, '#3F6E4F') + path(`M${x - 9} ${y + 52} H${x + 9} L${x + 12} ${y + 96} H${x - 12} Z`, '#E6B84A') + rect(x - 10, y + 52, 20, 6, '#F5D67A', 3);
}
export const chinaTop = [
  () => rect(0, 0, W, TH, '#5A2A1B') + rect(0, 10, W, 10, '#7A3E28') + rect(0, 80, W, 16, '#3F1C12'),
  () => rect(0, 0, W, TH, '#C8202F') + rect(0, 10, W, 10, '#DD3A45') + rect(0, 62, W, 6, '#E6B84A') + rect(0, 74, W, 22, '#5A2A1B'),
  () => rect(0, 0, W, TH, '#C8202F') + rect(0, 14, W, 48, '#E6B84A') + meander(14, 48, '#C8202F') + rect(0, 74, W, 22, '#5A2A1B'),
  () => {
    let s = rect(0, 0, W, TH, '#3F6E4F') + rect(0, 6, W, 6, '#5C9470') + rect(0, 16, W, 48, '#E6B84A') + meander(16, 48, '#B81D2A') + rect(0, 68, W, 28, '#B81D2A');
    // A pitch of 48.8 spreads 21 beads from x 24 to 1000, leaving 24 units at both ends.
    for (let i = 0; i < 21; i++) s += circle(24 + i * 48.8, 82, 7, '#E6B84A') + circle(22 + i * 48.8, 80, 2.5, '#FFF1B8');
    return s;
  },
];

// ---------- Australia beach shack ----------
function corrugated(y, h, step, a, b) {
  let s = rect(0, y, W, h, a);
  // Within each step the ridge takes 45 percent and a thin glint lies inside it: for step 32 the
  // ridge is 14.4 wide and the glint runs from 2.56 to 6.4.
  for (let x = 0; x < W; x += step) s += rect(x, y, step * 0.45, h, b) + rect(x + step * 0.08, y, step * 0.12, h, shade(b, 0.25));
  return s;
}
function wattle(cx, cy, k = 1) {
  let s = stroke(`M${cx - 44 * k} ${cy + 34 * k} Q${cx} ${cy + 4 * k} ${cx + 48 * k} ${cy - 26 * k}`, '#5C7A3A', 5 * k);
  const leaves = [[-30, 30, 30], [-4, 18, 10], [22, 2, -10], [40, -16, -30]];
  // Every offset and size is multiplied by k, so the sprig scales around (cx, cy). Each leaf turns
  // about its own scaled centre, which has to match the ellipse's centre or the leaf drifts off
  // the stem.
  for (const [dx, dy, a] of leaves) s += ellipse(cx + dx * k, cy + (dy + 14) * k, 18 * k, 5 * k, '#77A35A', `transform="rotate(${a} ${f(cx + dx * k)} ${f(cy + (dy + 14) * k)})"`);
  const puffs = [[-36, 12], [-24, 4], [-16, 18], [-4, -6], [6, 8], [16, -14], [28, -2], [36, -26], [46, -12], [-28, 26]];
  for (const [dx, dy] of puffs) s += circle(cx + dx * k, cy + dy * k, 8 * k, '#FFC928') + circle(cx + (dx - 2) * k, cy + (dy - 2) * k, 3.5 * k, '#FFE27A');
  return s;
}
export const ausCover = [
  () => planks(0, CH, 6, '#A9C9AE', '#B5D3B9', false) + rect(0, 226, W, 30, '#6E8F73'),
  () => corrugated(0, CH, 32, '#AAB8C2', '#C5D0D8') + rect(0, 0, W, 14, '#66757F') + rect(0, 236, W, 20, '#66757F'),
  () => {
    let s = planks(0, CH, 16, '#C98A4B', '#D69A5A') + rect(0, 100, W, 56, '#C8643C') + rect(0, 100, W, 6, '#E8A070') + rect(0, 150, W, 6, '#9E4A28');
    for (let i = 0; i < 32; i++) s += circle(16 + i * 32, 128, 7, '#FFE8B6');
    return s + rect(0, 0, W, 14, '#8A5230') + rect(0, 236, W, 20, '#7A4626');
  },
  () => {
    let s = rect(0, 0, W, CH, '#2E7D4F');
    for (let i = 0; i < 8; i++) s += rect(i * 128, 0, 64, CH, '#FFC928');
    s += rect(0, 24, W, 150, '#1F6B40') + rect(0, 24, W, 8, '#3C9A62');
    // Sprigs are centred at 104 and the star groups at 232, both repeating every 256, so they
    // alternate 128 apart.
    for (let i = 0; i < 4; i++) s += wattle(104 + i * 256, 104, 1.2);
    // The Southern Cross between the wattle sprigs.
    const cross = [[0, -44, 10], [-30, -4, 10], [30, -14, 9], [0, 34, 11], [14, 6, 5]];
    for (let i = 0; i < 4; i++) for (const [dx, dy, r] of cross) s += star(i * 256 + 232 + dx * 0.8, 100 + dy, r, C.white, 0.45);
    return s + rect(0, 174, W, 8, '#FFC928') + planks(182, 74, 16, '#8A5230', '#9C5E33') + rect(0, 0, W, 24, '#FFC928') + rect(0, 18, W, 6, '#E0A810');
  },
];
export const ausTop = [
  () => rect(0, 0, W, TH, '#C5D0D8') + rect(0, 8, W, 12, '#E1E8ED') + rect(0, 74, W, 22, '#8899A6'),
  () => {
    let s = rect(0, 0, W, 60, '#AAB8C2');
    // Ellipses 32 wide touch side by side to form a scalloped lip from y 52 to 72. The dark strip
    // drawn afterwards from y 66 hides their lower part.
    for (let x = 0; x < W; x += 32) s += rect(x, 0, 14, 60, '#CCD6DD') + ellipse(x + 16, 62, 16, 10, '#99AAB5');
    return s + rect(0, 66, W, 30, '#66757F');
  },
  () => {
    let s = corrugated(0, 52, 32, '#3C8A5A', '#58A878');
    // Scallops use the sheet's ground colour so they read as its edge, and reach y 70, exactly
    // where the wooden strip starts.
    for (let x = 0; x < W; x += 32) s += ellipse(x + 16, 52, 16, 18, '#3C8A5A');
    return s + rect(0, 70, W, 26, '#8A5230') + rect(0, 70, W, 6, '#A8693B');
  },
  () => {
    let s = corrugated(0, 56, 32, '#B8372E', '#D9534A');
    for (let x = 0; x < W; x += 32) s += ellipse(x + 16, 56, 16, 16, '#B8372E');
    s += rect(0, 64, W, 32, '#FFC928') + rect(0, 64, W, 8, '#FFE27A') + rect(0, 88, W, 8, '#E0A810');
    for (let i = 0; i < 32; i++) s += circle(16 + i * 32, 80, 5, '#C4820E') + circle(15 + i * 32, 79, 2, '#FFF1B8');
    return s;
  },
];
