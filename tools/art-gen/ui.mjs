// Interface pictures that no emoji covers: coin stacks, gold, whistle, handcuffs, card back, bubble, Pisa.
import { C, f, rect, circle, ellipse, path, stroke, poly, g, clipped } from './kit.mjs';

/**
 * cy is the centre of the top face, not of the whole coin. The lower ellipse and the rectangle
 * make the side, and the top ellipse then hides the rectangle's upper edge. With the defaults a
 * coin reaches 15 above cy and 26 below it.
 */
function coin(cx, cy, rx = 46, ry = 15, t = 11) {
  return ellipse(cx, cy + t, rx, ry, C.goldDeep) + rect(cx - rx, cy, rx * 2, t, C.goldDark) +
    ellipse(cx, cy, rx, ry, C.gold) + ellipse(cx, cy, rx * 0.68, ry * 0.62, C.goldLight) + ellipse(cx, cy, rx * 0.5, ry * 0.42, C.gold);
}
function stack(cx, baseY, n, rx = 46) {
  let s = '';
  // Coins are added from the bottom up so each overlaps the one beneath. The sideways offsets run
  // -2, 0, 2, -1, 1 and repeat, giving an uneven pile that is identical on every run. The step of
  // 13 is tied to coin's default thickness of 11, so raising one calls for raising the other.
  for (let i = 0; i < n; i++) s += coin(cx + ((i * 7) % 5 - 2), baseY - i * 13, rx);
  return s;
}
export const coinStack1 = () => stack(128, 190, 5, 64);

// One coin seen from the front, the coin counter's icon: a thick rim, a raised star and a shine.
export function coinFace() {
  // The deep gold disc sits 10 lower than the face and shows as the coin's thickness. The darker
  // star, 6 lower than the light one, makes the star look raised in the same way.
  return circle(128, 138, 108, C.goldDeep) + circle(128, 128, 108, C.goldDark) + circle(128, 128, 96, C.gold) +
    circle(128, 128, 78, 'none', `stroke="${C.goldDark}" stroke-width="8"`) +
    path(starPath(128, 134, 50, 21), C.goldDark) + path(starPath(128, 128, 50, 21), C.goldLight) +
    path('M62 92 A80 80 0 0 1 120 50', 'none', `stroke="${C.white}" stroke-width="12" stroke-linecap="round" opacity="0.75"`);
}
export const coinStack2 = () => stack(90, 206, 7, 50) + stack(170, 214, 4, 50);
/**
 * The tall middle stack comes first so that the two shorter ones stand in front of it.
 */
export const coinStack3 = () => stack(128, 180, 10, 48) + stack(62, 220, 6, 44) + stack(196, 222, 7, 44);

export function goldBar() {
  // The lower corners, at y 150, are shared with the front face, and the right one also with the
  // side face. Move them together or gaps open between the faces.
  const top = [[70, 92], [186, 92], [214, 150], [42, 150]];
  return poly([[42, 150], [214, 150], [222, 196], [34, 196]], C.goldDark) + poly([[214, 150], [222, 196], [232, 188], [224, 146]], C.goldDeep) +
    poly(top, C.gold) + poly([[82, 104], [174, 104], [190, 138], [66, 138]], C.goldLight) +
    poly([[100, 112], [120, 112], [104, 130], [84, 130]], '#FFF6CC') + sparkle(196, 70, 22);
}
export function sparkle(x, y, r) {
  // The curves' control points lie only 0.15 of r from the centre, which pulls the sides inward
  // and leaves four sharp points.
  return path(`M${x} ${y - r} Q${x + r * 0.15} ${y - r * 0.15} ${x + r} ${y} Q${x + r * 0.15} ${y + r * 0.15} ${x} ${y + r} Q${x - r * 0.15} ${y + r * 0.15} ${x - r} ${y} Q${x - r * 0.15} ${y - r * 0.15} ${x} ${y - r} Z`, C.white);
}

export function whistle() {
  const body = 'M40 86 H150 A64 64 0 1 1 96 140 H52 Q34 140 34 122 V104 Q34 86 52 86 Z';
  return stroke('M196 108 C232 92 238 46 210 34 C190 26 176 44 178 70', C.red, 9) + circle(194, 104, 12, 'none', 'stroke="#66757F" stroke-width="6"') +
    clipped(path(body, '#000'), rect(0, 0, 256, 256, '#B8C4CC') + rect(0, 180, 256, 80, '#8899A6') + rect(0, 120, 100, 30, '#99AAB5') +
      rect(44, 94, 100, 10, '#E1E8ED', 5) + circle(168, 132, 30, '#CCD6DD') + circle(158, 120, 10, '#F5F8FA')) +
    rect(106, 86, 34, 18, '#3A4148', 5);
}

export function handcuffs() {
  const cuff = (x, y) => circle(x, y + 4, 50, 'none', 'stroke="#66757F" stroke-width="20"') +
    circle(x, y, 50, 'none', 'stroke="#AAB8C2" stroke-width="20"') + path(`M${x - 44} ${y - 18} A48 48 0 0 1 ${x - 10} ${y - 48}`, 'none', 'stroke="#E1E8ED" stroke-width="6" stroke-linecap="round"') +
    rect(x - 16, y - 72, 32, 30, '#8899A6', 8) + rect(x - 10, y - 66, 20, 8, '#CCD6DD', 4);
  let chain = '';
  // Links are 24 wide but 20 apart, so neighbours overlap by 4; the middle one is raised by 6.
  for (let i = 0; i < 3; i++) chain += ellipse(108 + i * 20, 70 - (i === 1 ? 6 : 0), 12, 8, 'none', 'stroke="#8899A6" stroke-width="6"');
  return chain + cuff(70, 160) + cuff(186, 160);
}

export function cardBack() {
  const card = rect(40, 12, 176, 232, '#000', 20);
  let lattice = '';
  // Each pass adds two crossing diagonals, 232 across and 232 down. They run past the purple
  // panel, so the clip below has to trim them.
  for (let i = -6; i < 12; i++) {
    lattice += stroke(`M${40 + i * 24} 12 L${40 + i * 24 + 232} 244`, '#8E6CC4', 5) + stroke(`M${40 + i * 24} 244 L${40 + i * 24 + 232} 12`, '#8E6CC4', 5);
  }
  return rect(40, 16, 176, 232, '#4E3280', 20) + rect(40, 12, 176, 232, C.white, 20) + rect(52, 24, 152, 208, C.purple, 12) +
    clipped(rect(52, 24, 152, 208, '#000', 12), lattice) + circle(128, 128, 40, C.white) + circle(128, 128, 32, C.yellow) +
    path(starPath(128, 128, 22, 9), C.orange);
}
function starPath(cx, cy, r1, r2) {
  let d = '';
  for (let i = 0; i < 10; i++) {
    // Ten points 36 degrees apart alternate between the outer and inner radius. SVG's y grows
    // downward, so starting at -90 degrees puts the first point at the top: centre 128, 128 with
    // r1 of 22 starts at 128, 106.
    const a = -Math.PI / 2 + i * Math.PI / 5, r = i % 2 ? r2 : r1;
    d += `${i ? 'L' : 'M'}${f(cx + Math.cos(a) * r)} ${f(cy + Math.sin(a) * r)} `;
  }
  return d + 'Z';
}

// 512x256: the speech bubble that holds a customer's order.
export function bubble() {
  // One outline serves the shadow, the white fill and the clip, so they stay aligned when it
  // changes. The tail ends at 248 and its shadow at 254, leaving 2 units before the canvas edge.
  const shape = 'M60 12 H452 Q500 12 500 60 V156 Q500 204 452 204 H150 L74 248 L92 204 H60 Q12 204 12 156 V60 Q12 12 60 12 Z';
  return path(shape, '#B8C4CC', 'transform="translate(0 6)" opacity="0.55"') + path(shape, C.white) +
    clipped(path(shape, '#000'), rect(0, 180, 512, 80, '#EEF2F5'));
}

export function pisa() {
  const tiers = 7, w = 74, h = 26;
  let tower = '';
  for (let i = 0; i < tiers; i++) {
    // Tiers rise from the ground line at 206, so the first starts at 180 and the seventh at 24.
    const y = 206 - (i + 1) * h;
    tower += rect(128 - w / 2, y, w, h - 3, i % 2 ? '#F3E6CC' : '#F8EEDB', 2) + rect(128 - w / 2 - 4, y + h - 6, w + 8, 6, '#E0CFAE', 2);
    for (let k = 0; k < 5; k++) tower += rect(128 - w / 2 + 6 + k * 13.5, y + 5, 8, h - 14, '#C9B38A', 4);
  }
  tower += rect(128 - 26, 206 - tiers * h - 24, 52, 26, '#F3E6CC', 4) + rect(128 - 30, 206 - tiers * h - 28, 60, 6, '#E0CFAE', 3) +
    rect(128 - 18, 206 - tiers * h - 20, 8, 14, '#C9B38A', 4) + rect(128 + 4, 206 - tiers * h - 20, 8, 14, '#C9B38A', 4);
  // The tower is built upright and tilted as a whole. Turning about 128, 206, the middle of its
  // foot, keeps the base on the grass while the top leans right.
  return ellipse(128, 222, 110, 22, C.green) + ellipse(128, 218, 96, 14, C.greenLight) + g(tower, 'rotate(8 128 206)');
}
