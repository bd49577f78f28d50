// The counter looks the game stores by these exact names: covers 1024x256, tops 1024x96.
import { svg } from './kit.mjs';
import * as D from './decor.mjs';

const cover = body => svg(1024, 256, body);
const top = body => svg(1024, 96, body);

export const pictures = {};
const FAMILIES = [
  ['US/base-flat-', D.usCover, cover], ['US/top-floor-', D.usTop, top],
  ['Italy/', D.italyCover, cover], ['Italy/top-strip-', D.italyTop, top],
  ['China/', D.chinaCover, cover], ['China/a-', D.chinaTop, top],
  ['Aus/', D.ausCover, cover], ['Aus/top-shed-', D.ausTop, top],
];
for (const [prefix, draws, wrap] of FAMILIES) {
  draws.forEach((draw, i) => { pictures[`decor-${prefix.replace('/', '-').toLowerCase()}${i + 1}`] = wrap(draw()); });
}
